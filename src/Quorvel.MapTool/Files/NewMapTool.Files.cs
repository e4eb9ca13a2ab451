using System.Globalization;

namespace Quorvel.MapTool;

// Saving and loading stages, and exporting their summary. The folder is reached on a worker by StageTransfers, which is given
// only the store, and what the work brings back is applied when the window collects it; meanwhile the tool refuses whatever
// would change the grid or the inputs.
public sealed partial class NewMapTool
{
    public const string SummaryFile = "Score.txt";

    internal const string Extension = ".txt";

    private readonly FileWork work = new();

    /// <summary>What was refused during the file work under way, to be told beside it.</summary>
    private string? refused;

    /// <summary>Ends when the window has waited long enough for the file work under way; null until it is closed.</summary>
    private Task? closing;

    private bool isClosed;

    public StageStore Store { get; init; } = new(StageStore.DefaultFolder);

    /// <summary>The work on the folder, for the worker: it knows nothing of the grid.</summary>
    private StageTransfers Transfers => new(Store);

    /// <summary>Whether file work is under way.</summary>
    public bool IsBusy => work.IsBusy;

    /// <summary>
    /// What the status line shows: the file work under way and what it refused, or that the window waits for it to close, or
    /// else the last report.
    /// </summary>
    public Report Status => !IsBusy ? Report
        : closing is not null ? new Report($"{work.Status}\n{ClosingNote}")
        : refused is null ? new Report(work.Status)
        : new Report($"{work.Status}\n{refused}", IsFailure: true);

    /// <summary>
    /// How long a closing window lets file work go on before it cuts it off. Each request already gives up after the store's
    /// time-out, so work that the server keeps answering is given the time of two of them to end.
    /// </summary>
    private TimeSpan WorkWait => 2 * Store.Timeout;

    /// <summary>
    /// How long a closing window waits in all: the work's own wait, and one request more for cut work to remove its draft.
    /// </summary>
    private TimeSpan CloseWait => WorkWait + Store.Timeout;

    private string ClosingNote => string.Create(
        CultureInfo.InvariantCulture, $"The window closes once this has ended, in {CloseWait.TotalSeconds:0} s at most.");

    /// <summary>The grid as the text of a stage file.</summary>
    public string StageText() => StageFile.Write(savecurrentblock());

    /// <summary>Saves the grid as the file of a stage.</summary>
    /// <param name="saved">Called once the folder holds the file.</param>
    /// <exception cref="MapToolException">The name is no stage's.</exception>
    public void createfile(string stage, Action saved) => Upload(FileOf(stage), StageText(), saved);

    /// <summary>Loads the file of a stage onto the grid.</summary>
    /// <param name="loaded">Told whether the folder has the file; not called when it cannot be fetched or read.</param>
    public void LoadMap_New(string fileName_, Action<bool> loaded)
    {
        Log.Info($"fileName_ = {fileName_}");
        Download(fileName_, StageFile.Read, cells =>
        {
            if (cells is not null)
                Show(cells);

            loaded(cells is not null);
        });
    }

    /// <summary>Sums up every stage in the folder and puts the summary beside them.</summary>
    /// <param name="exported">Told the number of stages in the summary once it is saved.</param>
    public void CreateStageData(Action<int> exported) => work.Start("Exporting…", Transfers.Export, outcome =>
    {
        foreach (var summary in outcome.Summaries)
            Log.Info($"SetScoreData = {summary.Total} . {summary.Blank}, {summary.LineCount}");

        LogUpload(SummaryFile, outcome.Reply);
        exported(outcome.Summaries.Count);
    });

    /// <summary>Applies the outcome of the file work once it has ended. The window calls it every frame.</summary>
    /// <returns>Whether there was an outcome, which the window then shows.</returns>
    public bool Collect()
    {
        var collected = true;
        Attempt(() => collected = work.Collect());
        if (collected)
            refused = null;

        return collected;
    }

    /// <summary>Blocks until the file work under way has ended, for a caller with no window to keep drawing.</summary>
    public void Wait() => work.Wait();

    /// <summary>
    /// Keeps a closing window open while file work is under way, so that the work is neither lost nor left half done in
    /// silence. The window calls it every frame from the close on, and goes on collecting; the work is cut off when it
    /// outlasts <see cref="WorkWait"/>, and the window closes regardless once <see cref="CloseWait"/> has passed.
    /// </summary>
    /// <returns>Whether the window must stay open.</returns>
    public bool HoldsClose()
    {
        if (!IsBusy || isClosed)
            return false;

        if (closing is null)
        {
            closing = Task.Delay(CloseWait);
            work.CutOffAfter(WorkWait);
            Log.Info($"Closing once the file work has ended: {work.Status}");
        }

        if (!closing.IsCompleted)
            return true;

        isClosed = true;
        Log.Warning($"The window closed during the file work, which may not have ended: {work.Status}");
        return false;
    }

    /// <summary>Refuses what the designer does while file work is under way, and says so on the status line.</summary>
    /// <param name="what">What was done, as the subject of a sentence.</param>
    /// <returns>Whether it was refused.</returns>
    public bool Refuses(string what)
    {
        if (IsBusy)
        {
            refused = $"Wait until it ends: {what} was not taken.";
            Log.Info($"During the file work, {what} was not taken: {work.Status}");
        }

        return IsBusy;
    }

    /// <summary>The name becomes part of a path and of a command to the server, so it is kept to harmless characters.</summary>
    private static string FileOf(string stage) => stage != "" && stage.All(each => char.IsAsciiLetterOrDigit(each) || each == '_')
        ? stage + Extension
        : throw new MapToolException("A stage's name takes only letters, digits and underscores.");

    private void Show(List<StateIn> cells)
    {
        CreateNewMap_New(cells.ConvertAll(cell => new StateIn_Map(cell.bricktype, cell.hp, cell.brickpos_x, cell.brickpos_y)));
        if (Mode is EditMode.Copy or EditMode.CopyNumber)
        {
            Mode = EditMode.None;
            Source = null;
        }
    }

    /// <param name="done">Gets what was read, or null when the folder has no such file.</param>
    private void Download<T>(string stage, Func<string, T> parse, Action<T?> done) where T : class
    {
        if (stage == "")
        {
            done(null);
            return;
        }

        var file = FileOf(stage);
        var transfers = Transfers;
        work.Start($"Loading {file}…", (_, cancellation) => transfers.Load(file, parse, cancellation), done);
    }

    private void Upload(string file, string text, Action saved)
    {
        var transfers = Transfers;
        work.Start($"Saving {file}…", (_, cancellation) => transfers.Save(file, text, cancellation), status =>
        {
            LogUpload(file, status);
            saved();
        });
    }

    private void LogUpload(string file, string status) =>
        Log.Info($"{file}, {Time.LocalNow}, Upload : {status}");
}

using System.Text.Json;

namespace Quorvel;

/// <summary>A message that is to be shown from some moment on.</summary>
public sealed record Notification(DateTimeOffset Due, string Title, string Text);

/// <summary>
/// The notifications that wait in a data folder. Each is a file of its own, so that the game and <c>quorvel remind</c> can work
/// on them at the same time without undoing each other's changes.
/// </summary>
public sealed class NotificationSchedule(string dataFolder)
{
    private readonly string folder = Path.Combine(dataFolder, "reminders");

    private string[] AllFiles => Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];

    /// <summary>Replaces the file in one move, since <c>quorvel remind</c> may be reading it.</summary>
    public void Add(int id, Notification notification) =>
        AtomicFile.Write(FileOf(id), JsonSerializer.SerializeToUtf8Bytes(notification));

    public void Remove(int id)
    {
        if (File.Exists(FileOf(id)))
            File.Delete(FileOf(id));
    }

    public void Clear() => Array.ForEach(AllFiles, File.Delete);

    /// <summary>
    /// Shows and forgets the notifications that are due. False when the system refuses one, which then waits on.
    /// </summary>
    public bool ShowDue(DateTimeOffset now, IOperatingSystem system)
    {
        foreach (var file in AllFiles)
        {
            if (Read(file) is not { Title: not null, Text: not null } notification || notification.Due > now)
                continue;

            if (!system.Notify(notification.Title, notification.Text))
                return false;

            File.Delete(file);
        }

        return true;
    }

    private static Notification? Read(string file)
    {
        try
        {
            return Json.TryParse<Notification>(File.ReadAllBytes(file));
        }
        catch (FileNotFoundException)
        {
            // The game has just withdrawn it.
            return null;
        }
    }

    private string FileOf(int id) => Path.Combine(folder, $"{id}.json");
}

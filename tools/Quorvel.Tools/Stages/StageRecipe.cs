using Quorvel.MapTool;

namespace Quorvel.Tools;

/// <summary>How one stage is generated: its row of the parameter table, and the layout that is run on it.</summary>
internal sealed record StageRecipe(MapXML_Schema Row, bool Mirrored)
{
    private const long Seed = 0x51554F52;
    private const int MostDraws = 100;

    public static StageRecipe For(int stage)
    {
        var curve = new StageCurve(stage, new Rng(Seed + stage));
        return new StageRecipe(curve.DrawRow(), curve.Mirrored);
    }

    /// <summary>The stage's file, drawn again for as long as it breaks a rule or is a copy.</summary>
    /// <param name="pictures">The pictures of the stages so far, to which this one's is added.</param>
    /// <exception cref="InvalidDataException">The row gives no sound stage.</exception>
    public string Draw(HashSet<string> pictures)
    {
        var rng = new Rng(Seed - Row.Stage);
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var text = DrawOnce(rng);
            var layout = StageLayout.Parse(text);
            if (!StageRules.Faults(layout).Any() && pictures.Add(StageRules.Picture(layout)))
                return text;
        }

        throw new InvalidDataException($"No sound stage comes of {Row}.");
    }

    private string DrawOnce(Rng rng)
    {
        var tool = new NewMapTool(rng) { fileName = $"{Row.Stage}", xml_sample = [Row] };
        if (Mirrored)
        {
            tool.createfile_xml_model();
        }
        else
        {
            tool.createfile_xml();
            tool.createfile_xml_bonusblock();
        }

        tool.ChangePlusItem();
        return tool.StageText();
    }
}

using Quorvel.MapTool;

namespace Quorvel.Tools;

/// <summary>How one stage is generated: its row of the parameter table and the layout that is run on it.</summary>
internal sealed record StageRecipe(MapXML_Schema Row, bool Mirrored)
{
    private const long Seed = 0x51554F52;

    public static StageRecipe For(int stage)
    {
        var rng = new Rng(Seed + stage);
        var lines = rng.Range(10, 16);
        var total = lines * StageLayout.Columns;
        var (bricks, triangles, items, bombs, bonus) = (total * 30 / 100, total / 12, lines / 4, lines / 6, lines / 3);
        var blank = total - bricks - triangles - items - bombs - bonus;
        return new(new(stage, lines, 50, 10, blank, bricks, triangles, items, bombs, bonus, Total: total), stage % 2 == 0);
    }

    public string Draw()
    {
        var tool = new NewMapTool(new Rng(Seed - Row.Stage)) { fileName = $"{Row.Stage}", xml_sample = [Row] };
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

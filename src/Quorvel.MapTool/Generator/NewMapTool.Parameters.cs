using System.Xml;

namespace Quorvel.MapTool;

// The parameter table, and finding the row of the stage in the stage input.
public sealed partial class NewMapTool
{
    /// <summary>Where designers keep the table they are working on, relative to the working folder.</summary>
    public const string WorkingTablePath = "Assets/Resources/xml/map.xml";

    private const string PackagedTable = "map/map.xml";

    /// <summary>The parameter table.</summary>
    public List<MapXML_Schema> xml_sample { get; init; } = [];

    /// <summary>Reads the designers' table, or the packaged one when there is none. Rows before a fault stay usable.</summary>
    /// <exception cref="MapToolException">The table is missing or faulty.</exception>
    public void XMLLoad(string path = WorkingTablePath)
    {
        try
        {
            var xml = File.Exists(path) ? File.ReadAllText(path) : Resources.Load<DataFile>(PackagedTable)?.Text;
            xml_sample.AddRange(ParameterTable.Read(xml ?? throw new FileNotFoundException("There is no map.xml.")));
        }
        catch (Exception failure) when (failure is XmlException or IOException or UnauthorizedAccessException)
        {
            throw new MapToolException($"The parameter table cannot be read. {failure.Message}");
        }
    }

    private int RequireStage() => StageNumber ?? throw new MapToolException("Type a stage number first.");

    private MapXML_Schema RequireRow() =>
        FindRow(RequireStage()) ?? throw new MapToolException($"The parameter table has no row for stage {StageNumber}.");

    private MapXML_Schema? FindRow(int stage)
    {
        var row = xml_sample.Find(row => row.Stage == stage);
        return row?.LineCount > m_heightcnt
            ? throw new MapToolException($"Stage {stage} asks for {row.LineCount} rows, but the grid has {m_heightcnt}.")
            : row;
    }

    /// <summary>Finds the row for a layout that starts from an empty grid, and empties it.</summary>
    private MapXML_Schema BeginLayout()
    {
        if (StageNumber is null)
            ClearMap();

        var row = BeginStep();
        ClearMap();
        return row;
    }

    /// <summary>Finds the row for a step of a layout, and resets the counters on the screen.</summary>
    private MapXML_Schema BeginStep()
    {
        var row = RequireRow();
        alllinecnt = row.LineCount;
        currnetpluscnt = 0;
        return row;
    }
}

using System.Xml;
using System.Xml.Linq;

namespace Quorvel.MapTool;

/// <summary>Reads and writes "map.xml", which holds one element for each stage that can be generated.</summary>
public static class ParameterTable
{
    /// <summary>The stages below this one are drawn by hand.</summary>
    public const int FirstStage = 101;

    /// <summary>The table's rows in file order, each read when it is asked for.</summary>
    /// <exception cref="XmlException">The text is not XML, or a row lacks a required element.</exception>
    public static IEnumerable<MapXML_Schema> Read(string xml) =>
        XElement.Parse(xml).Elements().Where(row => Required(row, "Stage") >= FirstStage).Select(ReadRow);

    /// <summary>The text of a table, one row a line.</summary>
    public static string Write(IEnumerable<MapXML_Schema> rows) =>
        $"<Stages>\n{string.Concat(rows.Select(row => WriteRow(row).ToString(SaveOptions.DisableFormatting) + '\n'))}</Stages>\n";

    private static XElement WriteRow(MapXML_Schema row) =>
        new("Row", typeof(MapXML_Schema).GetProperties().Select(field => new XElement(field.Name, field.GetValue(row))));

    private static MapXML_Schema ReadRow(XElement row) => new(
        Required(row, "Stage"), Required(row, "LineCount"), Required(row, "StartHp"), Required(row, "StartHpBonus"),
        Required(row, "Blank"), Required(row, "Default"), Optional(row, "Triangle"), Optional(row, "Item"),
        Optional(row, "BrickItem"), Optional(row, "DefaultHpBonus"), Optional(row, "DefaultFix"),
        Optional(row, "TriangleFix"), Optional(row, "Total"));

    private static int Required(XElement row, string name) =>
        row.Element(name) is null ? throw new XmlException($"A row has no \"{name}\".") : Optional(row, name);

    private static int Optional(XElement row, string name) => int.TryParse(row.Element(name)?.Value, out var value) ? value : 0;
}

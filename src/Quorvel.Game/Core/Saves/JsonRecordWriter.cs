/*
 * Collects each field as a member of one JSON object, which Text then turns into a string for
 * JsonRecordReader to read back by name.
 */
using System.Text.Json.Nodes;

namespace Quorvel;

/// <summary>Turns a record into one JSON object, with its members in the order of the fields.</summary>
internal sealed class JsonRecordWriter : IRecordCodec
{
    private readonly JsonObject json = [];

    public string Text => json.ToJsonString();

    /// <summary>
    /// Add throws on a name already present, so two fields of a record cannot share a key.
    /// </summary>
    public void Field(ref bool value, string name) => json.Add(name, value);

    public void Field(ref int value, string name) => json.Add(name, value);

    public void Field(ref string? value, string name) => json.Add(name, value);

    public void Field(ref List<int> value, string name) =>
        json.Add(name, new JsonArray([.. value.Select(number => (JsonNode)number)]));

    /// <summary>
    /// A null list becomes a JSON null and an empty one becomes []; the reader turns both into an
    /// empty list.
    /// </summary>
    public void Field(ref List<StageStar>? value, string name) =>
        json.Add(name, value is null ? null : new JsonArray([.. value.Select(ToJson)]));

    private static JsonNode ToJson(StageStar star) =>
        new JsonObject { [nameof(star.stagename)] = star.stagename, [nameof(star.clearstar)] = star.clearstar };
}

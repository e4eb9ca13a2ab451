using System.Text.Json;

namespace Quorvel;

/// <summary>
/// Fills a record from a JSON object by name. An absent or null member leaves its field alone, and so does one of another
/// type, with a log line.
/// </summary>
internal sealed class JsonRecordReader(JsonElement json) : IRecordCodec
{
    public void Field(ref bool value, string name)
    {
        var member = Member(json, name);
        if (member.ValueKind is JsonValueKind.True or JsonValueKind.False)
            value |= member.GetBoolean();
        else
            Mistyped(member, name, value ? "true" : "false");
    }

    public void Field(ref int value, string name) => value = Number(Member(json, name), name, $"{value}") ?? value;

    public void Field(ref string? value, string name)
    {
        var member = Member(json, name);
        if (member.ValueKind == JsonValueKind.String)
            value = member.GetString();
        else
            Mistyped(member, name, value is null ? "none" : $"\"{value}\"");
    }

    public void Field(ref List<int> value, string name) =>
        value = [.. Elements(name).Select(entry => Number(entry, name, "no entry")).OfType<int>()];

    public void Field(ref List<StageStar>? value, string name) => value = [.. Elements(name).Select(ToStar)];

    private static StageStar ToStar(JsonElement star) => new()
    {
        stagename = Number(Member(star, nameof(StageStar.stagename)), nameof(StageStar.stagename), "0") ?? 0,
        clearstar = Number(Member(star, nameof(StageStar.clearstar)), nameof(StageStar.clearstar), "0") ?? 0,
    };

    private static JsonElement Member(JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var member) ? member : default;

    /// <summary>A whole number; null when the member is none, with a log line that names what is taken instead.</summary>
    private static int? Number(JsonElement member, string name, string taken)
    {
        if (member.ValueKind == JsonValueKind.Number && member.TryGetInt32(out var number))
            return number;

        Mistyped(member, name, taken);
        return null;
    }

    private IEnumerable<JsonElement> Elements(string name)
    {
        var member = Member(json, name);
        if (member.ValueKind == JsonValueKind.Array)
            return member.EnumerateArray();

        Mistyped(member, name, "an empty list");
        return [];
    }

    /// <summary>Says what is taken in place of a member of another type; one that is absent or null is no news.</summary>
    private static void Mistyped(JsonElement member, string name, string taken)
    {
        if (member.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null))
            Log.Warning($"The cloud save's {name} of {member.GetRawText()} is of the wrong type, so {taken} is taken.");
    }
}

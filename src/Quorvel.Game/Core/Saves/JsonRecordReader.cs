using System.Text.Json;

namespace Quorvel;

/// <summary>Fills a record from a JSON object by name. An absent or mistyped member leaves its field alone.</summary>
internal sealed class JsonRecordReader(JsonElement json) : IRecordCodec
{
    public void Field(ref bool value, string name) => value |= Member(json, name).ValueKind == JsonValueKind.True;

    public void Field(ref int value, string name) => value = Number(Member(json, name)) ?? value;

    public void Field(ref string? value, string name) =>
        value = Member(json, name) is { ValueKind: JsonValueKind.String } text ? text.GetString() : value;

    public void Field(ref List<int> value, string name) => value = [.. Elements(name).Select(Number).OfType<int>()];

    public void Field(ref List<StageStar>? value, string name) => value = [.. Elements(name).Select(ToStar)];

    private static StageStar ToStar(JsonElement star) => new()
    {
        stagename = Number(Member(star, nameof(StageStar.stagename))) ?? 0,
        clearstar = Number(Member(star, nameof(StageStar.clearstar))) ?? 0,
    };

    private static JsonElement Member(JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var member) ? member : default;

    private static int? Number(JsonElement element) =>
        element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var number) ? number : null;

    private IEnumerable<JsonElement> Elements(string name) =>
        Member(json, name) is { ValueKind: JsonValueKind.Array } array ? array.EnumerateArray() : [];
}

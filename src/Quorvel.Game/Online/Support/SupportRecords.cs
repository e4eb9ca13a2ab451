namespace Quorvel;

/// <summary>One grant that the support staff have prepared: its kind, such as "carat" or "stage", and its value.</summary>
public sealed record TypeValueObj(string? type, int value);

internal sealed record RequestCsNameCreate(string packageName);

internal sealed record RequestCsReward(string packageName, string csName);

/// <summary>The base of the support service's answers; a result of 0 is success.</summary>
internal abstract record ResponseObject(int result);

internal sealed record ResponseCsNameCreate(int result, string? csName) : ResponseObject(result);

internal sealed record ResponseCsReward(int result, List<TypeValueObj?>? rewards) : ResponseObject(result);

namespace Quorvel.MapTool;

/// <summary>Which doors the older kind pick may draw.</summary>
internal enum DoorChoice
{
    Any = 0,
    Open = 1,
    Closed = 2,
}

/// <summary>Applies a <see cref="DoorChoice"/> to the editor kinds.</summary>
internal static class DoorChoices
{
    public static bool Allows(this DoorChoice choice, EditorKind kind) => kind switch
    {
        EditorKind.OpenDoor or EditorKind.FixedOpenDoor or EditorKind.DoubleOpenDoor or EditorKind.DoubleFixedOpenDoor =>
            choice is DoorChoice.Any or DoorChoice.Open,
        EditorKind.ClosedDoor or EditorKind.FixedClosedDoor or EditorKind.DoubleClosedDoor or EditorKind.DoubleFixedClosedDoor =>
            choice is DoorChoice.Any or DoorChoice.Closed,
        _ => true,
    };
}

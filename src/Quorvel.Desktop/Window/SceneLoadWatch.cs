namespace Quorvel.Desktop;

/// <summary>
/// Tells the game loop that a scene has been loaded since it last asked. It counts the loads rather than comparing names, since
/// a stage left for the next one, or played again, loads the same scene in place of itself.
/// </summary>
internal sealed class SceneLoadWatch
{
    private int loads;

    public bool TakeLoad()
    {
        if (Scenes.Loads == loads)
            return false;

        loads = Scenes.Loads;
        return true;
    }
}

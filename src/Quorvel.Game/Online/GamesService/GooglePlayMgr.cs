namespace Quorvel;

// TODO: stand-in
public sealed class GooglePlayMgr : Component
{
    public static GooglePlayMgr? Instance => PerRun<GooglePlayMgr>.Value;

    public void SaveToCloud(string text) { }
}

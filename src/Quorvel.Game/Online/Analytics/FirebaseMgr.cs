namespace Quorvel;

// TODO: stand-in
public sealed class FirebaseMgr : Component
{
    public static FirebaseMgr? Instance => PerRun<FirebaseMgr>.Value;

    public void FirebaseLog(string eventName) { }
}

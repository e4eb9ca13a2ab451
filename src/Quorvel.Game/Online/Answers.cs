namespace Quorvel;

/// <summary>Puts off what a service has to say until the game is ready to hear it.</summary>
internal static class Answers
{
    /// <summary>Answers as a remote service would: never inside the call that asked.</summary>
    public static void AnswerNextStep(this Component service, Action answer) => service.StartRoutine(Deliver(Wait.Frame, answer));

    /// <summary>Acts now, or as soon as the player record is there; loading it would undo any earlier change.</summary>
    public static void OnceRecordIsLoaded(this Component service, Action action)
    {
        if (Account.Instance.IsLoaded)
            action();
        else
            service.StartRoutine(Deliver(Wait.Until(() => Account.Instance.IsLoaded), action));
    }

    private static IEnumerator<Wait> Deliver(Wait wait, Action answer)
    {
        yield return wait;
        answer();
    }
}

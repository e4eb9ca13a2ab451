namespace Quorvel;

/// <summary>Closes the screen in front on the back key. It steps before any scene, and uses the press up.</summary>
public sealed class BackButtonHandler : Component
{
    protected override void Update()
    {
        if (!Input.BackPressed || PanelManager.Instance.Peek() is not { ClosesOnBackKey: true } top)
            return;

        Input.ConsumeBack();
        top.Close();
    }
}

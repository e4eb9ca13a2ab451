namespace Quorvel;

/// <summary>The stack of open screens; the last is in front.</summary>
public sealed class PanelManager : Singleton<PanelManager>
{
    private readonly List<Panel> panels = [];

    public Panel? Peek() => panels is [.., var top] ? top : null;

    public void Push(Panel panel)
    {
        var covered = Peek();
        covered?.OnSetFocus(false);
        panel.Layer.Depth = (covered?.Layer.Depth ?? 0) + Depths.Screen;
        panels.Add(panel);
    }

    /// <summary>Takes a screen off the stack, even from under another; null when it is not on it.</summary>
    public Panel? Pop(Panel panel)
    {
        var wasInFront = panel == Peek();
        if (!panels.Remove(panel))
            return null;

        if (wasInFront)
            Peek()?.OnSetFocus(true);

        return panel;
    }

    public void ApplyLanguage()
    {
        for (var i = panels.Count - 1; i >= 0; i--)
            panels[i].ApplyLanguage();
    }
}

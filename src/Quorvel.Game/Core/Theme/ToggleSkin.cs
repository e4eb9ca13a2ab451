namespace Quorvel;

/// <summary>Shows one of two nodes by a toggle's value.</summary>
public sealed class ToggleSkin(Toggle toggle, Node on, Node off) : Component
{
    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        on.Active = toggle.Value;
        off.Active = !toggle.Value;
    }
}

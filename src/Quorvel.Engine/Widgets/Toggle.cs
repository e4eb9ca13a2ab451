namespace Quorvel.Engine;

/// <summary>A button that a click switches on or off.</summary>
public sealed class Toggle(float width, float height) : Button(width, height)
{
    /// <summary>Called with the new value when a click or <see cref="Set"/> changes it.</summary>
    public Action<bool>? OnChange { get; set; }

    /// <summary>Makes this one of a set of tabs: a click only switches it on, and its sibling tabs off.</summary>
    public bool IsTab { get; init; }

    /// <summary>The state. Assigning it tells nobody.</summary>
    public bool Value { get; set; }

    /// <summary>Changes the state as a click would, telling <see cref="OnChange"/>.</summary>
    public void Set(bool value)
    {
        if (value == Value)
            return;

        if (value && IsTab)
            Node.Parent?.InChildren<Toggle>().FindAll(other => other.IsTab).ForEach(other => other.Set(false));

        Value = value;
        OnChange?.Invoke(value);
    }

    internal override void Click()
    {
        if (Interactable)
            Set(IsTab || !Value);

        base.Click();
    }
}

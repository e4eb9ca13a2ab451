namespace Quorvel.Rendering;

/// <summary>What a renderer paints with: a picture for each sprite name, and the colours that no picture covers.</summary>
public interface IArt
{
    /// <summary>The colour behind everything.</summary>
    Color Backdrop { get; }

    /// <summary>The colour of the shadow that a label's style may cast under its letters.</summary>
    Color TextShadow { get; }

    /// <summary>The picture of a sprite name, or null when there is none. Safe to call from any thread.</summary>
    Picture? Find(string name);
}

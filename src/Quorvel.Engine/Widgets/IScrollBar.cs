namespace Quorvel.Engine;

/// <summary>The base of the recycled rows of a <see cref="UIWrapContent"/>.</summary>
public abstract class IScrollBar : Component
{
    /// <summary>The logical row that this object shows; -1 until it is first filled.</summary>
    public int MemIndex = -1;

    /// <summary>Fills the row object for a logical row.</summary>
    public virtual void UpdateData(int idx) => MemIndex = idx;
}

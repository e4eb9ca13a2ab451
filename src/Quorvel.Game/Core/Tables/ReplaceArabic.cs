namespace Quorvel;

/// <summary>Gives its label a font size of its own for Arabic, whose letters draw smaller.</summary>
public sealed class ReplaceArabic : Component
{
    public int Non_Arabic_Size { get; init; } = 20;

    public int Arabic_Size { get; init; } = 30;

    public void ChangeFont_Size() =>
        Node.Get<Label>().FontSize = Account.Instance.m_LastLanguage == "AR" ? Arabic_Size : Non_Arabic_Size;
}

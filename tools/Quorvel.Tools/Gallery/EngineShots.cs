/*
 * Shows sample sentences in many scripts on a grid of cards, once alone and once behind a message
 * box. Each entry of Specimens becomes a card that has it twice, as a wrapped paragraph and as a
 * short line beside an icon.
 */
namespace Quorvel.Tools;

/// <summary>The message box, and a specimen of text in every script.</summary>
internal sealed class EngineShots : IShotList
{
    private static readonly string[] Specimens =
    [
        "Clear [FFC857]every [5D8BFF]brick[-] before[-] the rows reach the floor.",
        "Geschwindigkeitsbegrenzung überschritten",
        "Разбейте все блоки, пока они не опустились.",
        "Phá hết gạch trước khi chúng chạm đáy.",
        "벽돌이 바닥에 닿기 전에 [FFC857]모두[-] 부수세요.",
        "ブロックが床に届く前に、すべて壊しましょう。",
        "在砖块到达底部之前，将它们全部击碎。",
        "ทำลายอิฐทั้งหมด ก่อนที่แถวจะลงมาถึงพื้น และเก็บดาวให้มากที่สุด",
        "सभी ईंटों को फ़र्श तक पहुँचने से पहले तोड़ें।",
        "حطّم [FFC857]25 لبنة[-] قبل أن تصل الصفوف إلى الأرض!",
        "שברו את כל הלבנים לפני שיגיעו לרצפה.",
        "Two lines\nby hand",
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("message-box", _ =>
        {
            ShowSpecimens();
            MessageBox.Instance.Show("Leave this stage?", MessageBox.ButtonType.YesNo);
        }),
        new("text-specimen", _ => ShowSpecimens()),
    ];

    private static void ShowSpecimens() => UIRoot.Current!.Node.Add(Ui.Backdrop().With(Specimens.Select(Specimen)));

    /// <summary>
    /// Even indices go left and odd ones right, two to a row: index 0 is at (-174, 520) and index
    /// 11 at (174, -520). The steps of 348 and 208 leave 16 units between cards.
    /// </summary>
    private static Node Specimen(string text, int index)
    {
        var card = Ui.Card("Specimen", x: index % 2 * 348 - 174, y: 520 - index / 2 * 208, width: 332, height: 192,
            Ui.Paragraph("Wrapped", null, x: 0, y: 26, width: 296, height: 110).Expose(out Label wrapped),
            Ui.Text("Line", null, TextStyles.Label, x: -148, y: -62, width: 296, pivot: Pivots.Left, icon: "carat")
                .Expose(out Label line));
        wrapped.Text = text;
        // The cut counts chars, so a specimen needs at least five, and a colour tag within them
        // would be split.
        line.Text = text[..5];
        return card;
    }
}

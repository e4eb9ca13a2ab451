/*
 * Plugs into ProjectRule, whose Initialize calls Register; from then on the compiler hands Analyze
 * one syntax tree at a time, possibly several at once, so no state is kept between calls.
 */
using System.Collections.Immutable;
using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;

namespace Quorvel.Analyzers;

/// <summary>
/// Reports a line longer than the <c>max_line_length</c> that .editorconfig gives its file. A file with no width set, or
/// one that a tool wrote (marked as generated), is left alone.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class LineWidth : ProjectRule
{
    public const string Id = "QV0002";

    private const string WidthKey = "max_line_length";

    private static readonly DiagnosticDescriptor Rule = Error(
        Id,
        "Lines within the width",
        "This line is {0} characters long, past the {1} that .editorconfig allows: wrap it",
        "The width that .editorconfig states is kept by every line, so that code reads without scrolling sideways.");

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    protected override void Register(AnalysisContext context) => context.RegisterSyntaxTreeAction(Analyze);

    private static void Analyze(SyntaxTreeAnalysisContext context)
    {
        // The width is looked up per tree, since sections of .editorconfig can differ by path.
        // NumberStyles.None takes digits only, so "off", "-1" and " 120" end the check here, as
        // does 0.
        if (!context.Options.AnalyzerConfigOptionsProvider.GetOptions(context.Tree).TryGetValue(WidthKey, out var value)
            || !int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var width) || width <= 0)
            return;

        var text = context.Tree.GetText(context.CancellationToken);
        foreach (var line in text.Lines)
        {
            // Span leaves out the line break, and a tab counts as one character; a line of exactly
            // the width passes.
            if (line.Span.Length <= width)
                continue;

            // Marks only the excess: with a width of 120, a 125-character line starting at 1000
            // gives 1120 to 1125.
            var past = TextSpan.FromBounds(line.Start + width, line.End);
            context.ReportDiagnostic(Diagnostic.Create(Rule, Location.Create(context.Tree, past), line.Span.Length, width));
        }
    }
}

using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Quorvel.Analyzers;

/// <summary>
/// Reports a statement that packs plain assignments into one, such as <c>(a, b) = (x, y);</c>. A swap, a rotation or
/// any other form whose right side reads its own targets is left alone, since its writes must happen together, and so is
/// the deconstruction of a value, such as <c>(a, b) = F();</c>.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class OneWritePerStatement : ProjectRule
{
    public const string Id = "QV0001";

    private static readonly DiagnosticDescriptor Rule = Error(
        Id,
        "One write a statement",
        "Write each field on a line of its own, so that a search finds every write: split '{0}' into one assignment a line",
        "A tuple of values assigned to a tuple of targets hides each write from a search for 'name ='.");

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    protected override void Register(AnalysisContext context) =>
        context.RegisterSyntaxNodeAction(Analyze, SyntaxKind.SimpleAssignmentExpression);

    private static void Analyze(SyntaxNodeAnalysisContext context)
    {
        var assignment = (AssignmentExpressionSyntax)context.Node;
        if (assignment.Right is not TupleExpressionSyntax right || !IsStatement(assignment, context.SemanticModel))
            return;
        switch (assignment.Left)
        {
            case DeclarationExpressionSyntax { Designation: ParenthesizedVariableDesignationSyntax }:
                break;
            case TupleExpressionSyntax left when left.Arguments.Count == right.Arguments.Count:
                if (ReadsItsTargets(left, right, context.SemanticModel))
                    return;
                break;
            default:
                return;
        }
        context.ReportDiagnostic(Diagnostic.Create(Rule, assignment.GetLocation(), Shorten(assignment)));
    }

    /// <summary>Whether the value of the assignment is thrown away, as in a statement or a void member's body.</summary>
    private static bool IsStatement(AssignmentExpressionSyntax assignment, SemanticModel model) => assignment.Parent switch
    {
        ExpressionStatementSyntax => true,
        ArrowExpressionClauseSyntax { Parent: ConstructorDeclarationSyntax or DestructorDeclarationSyntax } => true,
        ArrowExpressionClauseSyntax { Parent: AccessorDeclarationSyntax accessor } =>
            !accessor.IsKind(SyntaxKind.GetAccessorDeclaration),
        ArrowExpressionClauseSyntax { Parent: MethodDeclarationSyntax or LocalFunctionStatementSyntax } arrow =>
            model.GetDeclaredSymbol(arrow.Parent!) is IMethodSymbol { ReturnsVoid: true },
        LambdaExpressionSyntax lambda when lambda.Body == assignment =>
            model.GetSymbolInfo(lambda).Symbol is IMethodSymbol { ReturnsVoid: true },
        _ => false,
    };

    /// <summary>Whether a value, or the receiver or index of a target, reads a target: then the writes belong together.</summary>
    private static bool ReadsItsTargets(TupleExpressionSyntax left, TupleExpressionSyntax right, SemanticModel model)
    {
        var targets = new HashSet<ISymbol>(SymbolEqualityComparer.Default);
        foreach (var argument in left.Arguments)
        {
            // An element of an array stands for the array.
            var target = model.GetSymbolInfo(argument.Expression).Symbol
                ?? (argument.Expression is ElementAccessExpressionSyntax element
                    ? model.GetSymbolInfo(element.Expression).Symbol
                    : null);
            if (target is not null)
                targets.Add(target.OriginalDefinition);
        }
        var reads = right.Arguments.Select(a => (SyntaxNode)a.Expression).Concat(left.Arguments.Select(a => a.Expression switch
        {
            MemberAccessExpressionSyntax member => member.Expression,
            ElementAccessExpressionSyntax element => element,
            _ => null,
        }).OfType<SyntaxNode>());
        return reads.SelectMany(node => node.DescendantNodesAndSelf())
            .Where(node => node is SimpleNameSyntax or ElementAccessExpressionSyntax)
            .Any(node => model.GetSymbolInfo(node).Symbol is { } read && targets.Contains(read.OriginalDefinition));
    }

    private static string Shorten(SyntaxNode node)
    {
        var text = string.Join(" ", node.ToString().Split('\n').Select(line => line.Trim()));
        return text.Length <= 80 ? text : text.Substring(0, 77) + "...";
    }
}

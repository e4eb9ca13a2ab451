using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Quorvel.Analyzers;

/// <summary>A rule of the project's own: an error in the build, which leaves the code that tools generate alone.</summary>
public abstract class ProjectRule : DiagnosticAnalyzer
{
    protected static DiagnosticDescriptor Error(string id, string title, string message, string description) =>
        new(id, title, message, "Style", DiagnosticSeverity.Error, isEnabledByDefault: true, description: description);

    public sealed override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        Register(context);
    }

    /// <summary>Asks for the code that the rule looks at.</summary>
    protected abstract void Register(AnalysisContext context);
}

/*
 * Checks how many diagnostics the OneWritePerStatement analyzer gives for small pieces of C#. Each
 * case supplies one class member and an expected count; the test wraps the member in a class,
 * compiles it in memory, makes sure it has no errors, and then runs the analyzer on it.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Quorvel.Analyzers;

namespace Quorvel.Tests;

public sealed class OneWritePerStatementTests
{
    /// <summary>
    /// The runtime host lists its assemblies in one string, parted by the platform's path
    /// separator; the snippets compile against all of them.
    /// </summary>
    private static readonly MetadataReference[] Runtime =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    /// <summary>
    /// A lambda counts when it is an Action, whose value is dropped, but not when it is a Func,
    /// which returns the tuple.
    /// </summary>
    [Theory]
    [InlineData("void M() { (a, b) = (1, 2); }", 1)]
    [InlineData("void M() { var (x, y) = (1, 2); (int p, int q) = (x, y); }", 2)]
    [InlineData("void M() => (a, b) = (1, a2);", 1)]
    [InlineData("C(int a) => (this.a, b) = (a, 0);", 1)]
    [InlineData("int P { set => (a, b) = (value, 0); }", 1)]
    [InlineData("void M() { Action act = () => (a, b) = (1, 2); if (a > 0) (a2, b) = (a, 3); }", 2)]
    // Writes that belong together: a swap, a rotation, a recurrence, or a target's index that reads another target.
    [InlineData("void M() { (a, b) = (b, a); (a, b, a2) = (b, a2, a); (a, b) = (b, a + b); }", 0)]
    [InlineData("void M() { (cells[0], cells[1]) = (cells[1], cells[0]); (a, cells[a]) = (1, 2); }", 0)]
    // A deconstructed value, and an assignment whose value is used.
    [InlineData("void M() { (a, b) = Pair(); var t = (a, b) = (1, 2); Func<(int, int)> f = () => (a, b) = (1, 2); }", 0)]
    public async Task Reports_assignments_packed_into_one_statement(string member, int reported)
    {
        // With two dollar signs, single braces are plain C# and only the doubled ones insert the
        // member. A constructor case relies on the class being named C.
        var code = $$"""
            using System;
            class C
            {
                int a, a2, b;
                int[] cells = [0, 0];
                (int, int) Pair() => (1, 2);
                {{member}}
            }
            """;
        var cancel = TestContext.Current.CancellationToken;
        // A library needs no entry point, so the snippet can do without a Main.
        var compilation = CSharpCompilation.Create("Snippet", [CSharpSyntaxTree.ParseText(code, cancellationToken: cancel)],
            Runtime, new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        // A snippet that does not compile could pass a zero case for the wrong reason; warnings,
        // such as for unused fields, are let through.
        Assert.Empty(compilation.GetDiagnostics(cancel).Where(d => d.Severity == DiagnosticSeverity.Error));

        var found = await compilation.WithAnalyzers([new OneWritePerStatement()]).GetAnalyzerDiagnosticsAsync(cancel);

        Assert.Equal(reported, found.Count(d => d.Id == OneWritePerStatement.Id));
    }
}

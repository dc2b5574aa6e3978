/*
 * Reports a warning for each line of a syntax tree that is wider than its limit. The compiler
 * calls Initialize once, which registers Check, and Check then runs for each tree with the options
 * that apply to that file.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Deadstop.Analyzers;

/// <summary>
/// Holds every line of code to the width that the editor settings give, 120 columns unless they say else.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class LineLengthAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "DS0001";
    private const int DefaultWidth = 120;

    private static readonly DiagnosticDescriptor _tooLong = new(
        Id,
        "Line too long",
        "This line is {0} columns wide, more than the {1} that the editor settings allow",
        "Layout",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [_tooLong];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        // Check may run for several trees at once, so it must keep no state between calls.
        context.EnableConcurrentExecution();
        context.RegisterSyntaxTreeAction(Check);
    }

    private static void Check(SyntaxTreeAnalysisContext context)
    {
        var options = context.Options.AnalyzerConfigOptionsProvider.GetOptions(context.Tree);
        // A missing setting, or one that is not a whole number, falls back to 120.
        var width = options.TryGetValue("max_line_length", out var setting) && int.TryParse(setting, out var set)
            ? set
            : DefaultWidth;

        var text = context.Tree.GetText(context.CancellationToken);
        foreach (var line in text.Lines)
        {
            // The span leaves out the line break, and a tab counts as one column; a line of
            // exactly the width passes.
            if (line.Span.Length > width)
                context.ReportDiagnostic(Diagnostic.Create(_tooLong, Location.Create(context.Tree, line.Span),
                    line.Span.Length, width));
        }
    }
}

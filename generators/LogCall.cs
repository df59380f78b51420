namespace Generators;

/// <summary>
/// One call to a logging operation, as the compiler sees it: where to put the generated call, and what that call does. Calls
/// whose generated calls would do alike share one method.
/// </summary>
internal sealed record LogCall(string Operation, string Signature, string Body, int LocationVersion, string LocationData);

/// <summary>A logging operation that the source takes as a delegate, where the build reports it.</summary>
internal sealed record TakenAsDelegate(
    string Operation, string File, Microsoft.CodeAnalysis.Text.TextSpan Span, Microsoft.CodeAnalysis.Text.LinePositionSpan Lines);

namespace Generators;

/// <summary>
/// One call to a logging operation, as the compiler sees it: where to put the generated call, and the class that holds it. The
/// member, file and line are the compiler's caller information, for the operations whose callers cannot pass it.
/// </summary>
internal sealed record LogCall(
    string Operation,
    string Signature,
    string ClassName,
    int LocationVersion,
    string LocationData,
    string Member,
    string File,
    int Line);

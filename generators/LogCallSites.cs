using System.Collections.Immutable;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Generators;

/// <summary>
/// Puts a call that carries the calling class, as the compiler knows it, in place of every call to a logging operation in the
/// source, so that no build has to read the class off the stack, where optimised code may have lost the caller's frame. A call
/// that passes caller information of its own speaks for another place and is left to the logger, as is any call from an
/// assembly built without this. An operation taken as a delegate cannot be replaced, so it does not build.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class LogCallSites : IIncrementalGenerator
{
    private const string CallerInformation = "System.Runtime.CompilerServices.Caller";

    private static readonly DiagnosticDescriptor s_delegate = new(
        "CHV001", "A logging operation taken as a delegate",
        "'{0}' is taken as a delegate, so the build cannot name the class that logs through it: call it in a lambda instead",
        "Logging", DiagnosticSeverity.Error, isEnabledByDefault: true);

    private static readonly SymbolDisplayFormat s_typeFormat = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var calls = context.SyntaxProvider
            .CreateSyntaxProvider(
                static (node, _) => node is InvocationExpressionSyntax invocation && NameOf(invocation) is { } name
                    && LogOperations.IsNamed(name.Identifier.ValueText),
                static (syntax, cancellation) => CallOf(syntax, cancellation))
            .Where(static call => call is not null)
            .Collect();
        context.RegisterSourceOutput(calls, static (output, found) => Write(output, found!));

        var delegates = context.SyntaxProvider
            .CreateSyntaxProvider(
                static (node, _) => node is SimpleNameSyntax name && LogOperations.IsNamed(name.Identifier.ValueText)
                    && !IsCalled(name),
                static (syntax, cancellation) => DelegateOf(syntax, cancellation))
            .Where(static taken => taken is not null);
        context.RegisterSourceOutput(delegates, static (output, taken) => output.ReportDiagnostic(Diagnostic.Create(
            s_delegate, Location.Create(taken!.File, taken.Span, taken.Lines), taken.Operation)));
    }

    private static bool IsCalled(SimpleNameSyntax name)
    {
        var expression = name.Parent is MemberAccessExpressionSyntax access && access.Name == name ? access : (SyntaxNode)name;
        return expression.Parent is InvocationExpressionSyntax invocation && invocation.Expression == expression;
    }

    private static TakenAsDelegate? DelegateOf(GeneratorSyntaxContext syntax, CancellationToken cancellation)
    {
        var name = (SimpleNameSyntax)syntax.Node;
        var expression = name.Parent is MemberAccessExpressionSyntax access && access.Name == name ? access : (SyntaxNode)name;
        if (syntax.SemanticModel.GetOperation(expression, cancellation) is not IMethodReferenceOperation { Method: var method }
            || method.ContainingType?.ToDisplayString() != LogOperations.LoggerType)
        {
            return null;
        }

        var location = expression.GetLocation();
        return new TakenAsDelegate(method.Name, location.SourceTree?.FilePath ?? "", location.SourceSpan,
            location.GetLineSpan().Span);
    }

    private static SimpleNameSyntax? NameOf(InvocationExpressionSyntax invocation) => invocation.Expression switch
    {
        MemberAccessExpressionSyntax access => access.Name,
        IdentifierNameSyntax name => name,
        _ => null,
    };

    private static LogCall? CallOf(GeneratorSyntaxContext syntax, CancellationToken cancellation)
    {
        var invocation = (InvocationExpressionSyntax)syntax.Node;
        var model = syntax.SemanticModel;
        if (model.GetOperation(invocation, cancellation) is not IInvocationOperation { TargetMethod: var operation } call
            || operation.ContainingType?.ToDisplayString() != LogOperations.LoggerType
            || call.Arguments.Any(argument => argument.ArgumentKind != ArgumentKind.DefaultValue && IsCallerInformation(argument))
            || LogOperations.BodyOf(operation.Name, [.. operation.Parameters.Select(parameter => parameter.Name)])
                is not { } template
            || model.GetInterceptableLocation(invocation, cancellation) is not { } location
            || model.GetEnclosingSymbol(invocation.SpanStart, cancellation) is not { } enclosing
            || HolderOf(enclosing) is not { } holder)
        {
            return null;
        }

        var (file, line) = SiteOf(invocation, model.Compilation);
        string body = string.Format(template, Literal(holder.Name), Literal(MemberOf(enclosing)), Literal(file), line);
        return new LogCall(operation.Name, SignatureOf(operation), body, location.Version, location.Data);
    }

    // A member of an extension block is compiled into the static class that declares the block, which has the only name.
    private static INamedTypeSymbol? HolderOf(ISymbol enclosing)
    {
        var holder = enclosing as INamedTypeSymbol ?? enclosing.ContainingType;
        while (holder is { IsExtension: true })
        {
            holder = holder.ContainingType;
        }

        return holder;
    }

    private static bool IsCallerInformation(IArgumentOperation argument) =>
        argument.Parameter?.GetAttributes().Any(attribute =>
            attribute.AttributeClass?.ToDisplayString().StartsWith(CallerInformation, StringComparison.Ordinal) == true) == true;

    private static string SignatureOf(IMethodSymbol operation) => string.Join(", ", operation.Parameters.Select(parameter =>
        $"{(parameter.IsParams ? "params " : "")}{parameter.Type.ToDisplayString(s_typeFormat)} {parameter.Name}"));

    // As the compiler names the caller's member: a lambda or local function by the member that holds it, an accessor by its
    // property or event, an indexer by its metadata name.
    private static string MemberOf(ISymbol enclosing)
    {
        var member = enclosing;
        while (member is IMethodSymbol
            {
                MethodKind: MethodKind.AnonymousFunction or MethodKind.LocalFunction, ContainingSymbol: { } outer,
            })
        {
            member = outer;
        }

        if (member is IMethodSymbol { AssociatedSymbol: { } associated })
        {
            member = associated;
        }

        return member is IPropertySymbol { IsIndexer: true } ? member.MetadataName : member.Name;
    }

    // As the compiler gives the caller's file and line: mapped by #line and by the build's path map.
    private static (string File, int Line) SiteOf(InvocationExpressionSyntax invocation, Compilation compilation)
    {
        var span = (NameOf(invocation) ?? (SyntaxNode)invocation).GetLocation().GetMappedLineSpan();
        var tree = invocation.SyntaxTree;
        var resolver = compilation.Options.SourceReferenceResolver;
        string file = span.HasMappedPath
            ? resolver?.NormalizePath(span.Path, tree.FilePath) ?? span.Path
            : resolver?.NormalizePath(tree.FilePath, null) ?? tree.FilePath;
        return (file, span.StartLinePosition.Line + 1);
    }

    private static void Write(SourceProductionContext output, ImmutableArray<LogCall> calls)
    {
        if (calls.IsEmpty)
        {
            return;
        }

        var code = new StringBuilder("""
            // <auto-generated/>
            #nullable enable

            namespace System.Runtime.CompilerServices
            {
                [global::System.AttributeUsage(global::System.AttributeTargets.Method, AllowMultiple = true)]
                file sealed class InterceptsLocationAttribute : global::System.Attribute
                {
                    public InterceptsLocationAttribute(int version, string data)
                    {
                    }
                }
            }

            namespace Velk.Generated
            {
                file static class LogCallSites
                {

            """);

        int count = 0;
        foreach (var method in calls.GroupBy(call => (call.Operation, call.Signature, call.Body)).OrderBy(method => method.Key))
        {
            foreach (var call in method.OrderBy(call => call.LocationData, StringComparer.Ordinal))
            {
                code.AppendLine("        [global::System.Runtime.CompilerServices.InterceptsLocation("
                    + $"{call.LocationVersion}, {Literal(call.LocationData)})]");
            }

            var (operation, signature, body) = method.Key;
            code.AppendLine($"        public static void {operation}{count++}({signature})")
                .AppendLine($"            {body}")
                .AppendLine();
        }

        code.AppendLine("    }").AppendLine("}");
        output.AddSource("LogCallSites.g.cs", code.ToString());
    }

    private static string Literal(string text) => SymbolDisplay.FormatLiteral(text, quote: true);
}

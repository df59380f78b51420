namespace System.Runtime.CompilerServices;

// The compiler's standard library has no records of its own: this marker lets it build them.
internal static class IsExternalInit;

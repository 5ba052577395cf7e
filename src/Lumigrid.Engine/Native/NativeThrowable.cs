namespace Lumigrid.Engine;

/// <summary>An exception in the form in which it is handed to a native class.</summary>
public sealed record NativeThrowable(string Message, IReadOnlyList<NativeStackFrame> StackTrace);

public sealed record NativeStackFrame(string Class, string Method, string File, int Line);

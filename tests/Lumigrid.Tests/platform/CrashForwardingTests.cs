using Velmora.Firebase;

namespace Lumigrid.Tests.Platform;

public sealed class CrashForwardingTests
{
    private const string WithFile = "Lumigrid.Board.Fill (int x) (at /src/Board.cs:12)";
    private const string WithoutFile = "System.Threading.Run ()";

    // The first line decides how every line is read.
    public static TheoryData<string, NativeStackFrame[]> Traces => new()
    {
        { $"{WithFile}\n{WithoutFile}", [new("Lumigrid.Board", "Fill", "Board.cs", 12)] },
        {
            $"{WithoutFile}\n{WithFile}",
            [new("System.Threading", "Run", "System.Threading", 0), new("Lumigrid.Board", "Fill", "Lumigrid.Board", 0)]
        },
        { $"not a frame\n{WithFile}", [] },
    };

    [Theory]
    [MemberData(nameof(Traces))]
    public void The_first_line_chooses_how_the_stack_is_read(string trace, NativeStackFrame[] frames) =>
        Assert.Equal(frames, StackTraceParser.ParseStackTraceString(trace));

    [Theory]
    [InlineData("NullReferenceException: Object: gone", "NullReferenceException", "Object: gone")]
    [InlineData(" no colon ", "Exception", " no colon ")]
    public void The_message_gives_the_name_before_its_first_colon(string message, string name, string reason) =>
        Assert.Equal((name, reason), VelCrashlytics.GetMessageParts(message));

    [Fact]
    public void Exceptions_are_still_forwarded_after_the_component_is_gone_and_errors_only_when_asked()
    {
        using var app = new TestApp();
        app.ExpectError("a plain error");
        app.ExpectError("gone");
        app.ExpectError("No native class");
        Scene.CreateKept(nameof(VelCrashlytics)).Add<VelCrashlytics>().Node.DestroyNow();
        app.NativeCalls.Clear();
        Log.Error("a plain error");
        Log.Exception(new InvalidOperationException("gone"));

        var forwarded = Assert.Single(app.NativeCalls, call => call.Method == "LogEngineException");
        Assert.Contains("InvalidOperationException : gone", forwarded.Arguments.OfType<NativeThrowable>().Single().Message);
    }
}

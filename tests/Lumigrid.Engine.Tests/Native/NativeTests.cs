/*
 * Calls a registered object by name from eight threads at once, to show that the method lookup
 * holds up under concurrent use. Each thread mixes a call that must return its own argument with
 * one that must throw for an unknown method.
 */
namespace Lumigrid.Engine.Tests;

public class NativeTests
{
    [Fact]
    public void Calls_from_many_threads_at_once_each_reach_their_method()
    {
        using var stage = new Stage();
        var device = new Device();
        Native.Register("Device", device);

        // Each thread asks for names of its own, so that the table of looked-up methods grows from all of them at once.
        var failures = new System.Collections.Concurrent.ConcurrentQueue<Exception>();
        var threads = Enumerable.Range(0, 8).Select(thread => new Thread(() =>
        {
            try
            {
                for (var i = 0; i < 2000; i++)
                {
                    Assert.Equal(i, Native.Call<int>("Device", "Echo", i));
                    Assert.Throws<NativeCallException>(() => Native.Call("Device", $"Missing{thread}_{i}"));
                }
            }
            catch (Exception failure)
            {
                // An exception that escaped a thread would bring down the process, so failures are
                // collected and asserted on the test's own thread.
                failures.Enqueue(failure);
            }
        })).ToList();
        // The list is already built, so starting and joining act on the same eight threads.
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        Assert.Empty(failures);
    }

    private sealed class Device
    {
        public int Echo(int value) => value;
    }
}

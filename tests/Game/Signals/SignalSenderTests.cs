/*
 * Checks how a SignalSender hands calls to its receivers across frames. The constructor builds a
 * scene with a sending object and a receiving object; a test then sends, steps the host so the
 * pending deliveries run, and reads the counters or the captured log. The test framework creates a
 * new instance for each test, so the counters and the log start empty.
 */
using DeadlockDrive.Game.Signals;
using DeadlockDrive.Platform.Diagnostics;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Game.Signals;

public class SignalSenderTests : IDisposable
{
    private sealed class Counter : ScriptComponent
    {
        /// <summary>
        /// Raised through OnSignal, the operation a ReceiverItem calls when it is given no
        /// operation name.
        /// </summary>
        public int Signals;
        public int Pings;

        public void OnSignal() => Signals++;

        public void Ping() => Pings++;

        // Same name with a parameter: not an operation a signal can reach.
        public void Ping(int times) => Pings += times;
    }

    private sealed class OtherCounter : ScriptComponent
    {
        public int Pings;

        public void Ping() => Pings++;
    }

    private sealed class Bystander : ScriptComponent
    {
    }

    private readonly HeadlessHost host = new();
    private readonly List<(LogLevel Level, string Message)> log = new();
    private readonly SceneObject senderObj;
    private readonly Bystander sender;
    private readonly SceneObject receiverObj;
    private readonly Counter counter;

    public SignalSenderTests()
    {
        host.CreateEmptyScene();
        senderObj = new SceneObject("Car");
        sender = senderObj.AddComponent<Bystander>();
        receiverObj = new SceneObject("Controller");
        counter = receiverObj.AddComponent<Counter>();
        // Log.Written is static and outlives this instance, so Dispose has to remove the same
        // handler; otherwise later messages would still be recorded here.
        Log.Written += Record;
    }

    public void Dispose() => Log.Written -= Record;

    private void Record(LogLevel level, string message) => log.Add((level, message));

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void Sender_CalledTwice_DeliversOncePerCallUnlessOneShot(bool onlyOnce, int expected)
    {
        // Both sends happen before any frame runs. A one-shot sender ignores the second, giving 1;
        // a repeating one queues both, giving 2. Either way hasFired ends up true.
        var signal = new SignalSender(onlyOnce, new ReceiverItem(receiverObj));

        signal.SendSignals(sender);
        signal.SendSignals(sender);
        host.Step(2);

        Assert.Equal(expected, counter.Signals);
        Assert.True(signal.hasFired);
    }

    [Fact]
    public void Delivery_WithNoDelay_WaitsForTheNextFrame()
    {
        new SignalSender(false, new ReceiverItem(receiverObj)).SendSignals(sender);

        Assert.Equal(0, counter.Signals);
        host.Step();
        Assert.Equal(1, counter.Signals);
    }

    [Fact]
    public void Delivery_CallsTheNamedOperationOnEveryComponentThatOffersIt()
    {
        // The receiver now carries three components, and the Bystander has no Ping. The empty log
        // shows that this is no error as long as another component offers the operation.
        var other = receiverObj.AddComponent<OtherCounter>();
        receiverObj.AddComponent<Bystander>();

        new SignalSender(false, new ReceiverItem(receiverObj, "Ping")).SendSignals(sender);
        host.Step();

        Assert.Equal((1, 1, 0), (counter.Pings, other.Pings, counter.Signals));
        Assert.Empty(log);
    }

    [Fact]
    public void Delivery_ToAnObjectWithoutTheOperation_LogsAnError()
    {
        var bare = new SceneObject("Bare");
        bare.AddComponent<Bystander>();

        new SignalSender(false, new ReceiverItem(bare, "SetHealth")).SendSignals(sender);
        host.Step();

        Assert.Equal(LogLevel.Error, Assert.Single(log).Level);
    }

    [Fact]
    public void Delivery_ArrivesAfterItsDelay_InReceiverOrder()
    {
        var second = new SceneObject("Second").AddComponent<Counter>();
        // The receiver listed first has the longer delay. At 0.6 s only the 0.5 s Ping has
        // arrived; at 1.1 s the 1 s signal has too.
        var signal = new SignalSender(false, new ReceiverItem(receiverObj, delay: 1f), new ReceiverItem(second.SceneObject, "Ping", 0.5f));

        signal.SendSignals(sender);
        host.StepSeconds(0.6f);
        Assert.Equal((0, 1), (counter.Signals, second.Pings));

        host.StepSeconds(0.5f);
        Assert.Equal(1, counter.Signals);
    }

    [Fact]
    public void DelayedDelivery_IsLostWithItsDestroyedSender_WithoutAWarning()
    {
        new SignalSender(false, new ReceiverItem(receiverObj, delay: 2f)).SendSignals(sender);

        host.StepSeconds(1f);
        // The sender goes 1 s into a 2 s delay, and the clock then runs to 3 s. The receiver still
        // exists, so a count of 0 can only mean the pending delivery went with its sender.
        SceneObject.Destroy(senderObj);
        host.StepSeconds(2f);

        Assert.Equal(0, counter.Signals);
        Assert.Empty(log);
    }

    [Fact]
    public void Delivery_ToAGoneReceiver_LogsOneWarningNamingTheActionAndTheSender()
    {
        new SignalSender(false, new ReceiverItem(receiverObj, "PlayerDead", 0.5f)).SendSignals(sender);
        // Destroyed after the send but before the 0.5 s are up, so the missing receiver is noticed
        // at delivery. The message names the sender's object and, in brackets, the type of the
        // component passed to SendSignals.
        SceneObject.Destroy(receiverObj);

        host.StepSeconds(1f);

        var warning = Assert.Single(log);
        Assert.Equal((LogLevel.Warning, "No receiver of signal \"PlayerDead\" on object Car (Bystander)"), warning);
    }
}

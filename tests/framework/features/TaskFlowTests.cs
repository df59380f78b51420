/*
 * Runs task flows on a test host and checks in which frame each step happens, how stops, failures
 * and a destroyed owner end a chain, and how flows are reused. A test builds a chain on the owner
 * component, starts it with Run and then lets the host advance. Steps leave marks of the form
 * name@frame, so one comparison covers both order and timing.
 */
using Velk;

namespace Tests.Framework;

public sealed class TaskFlowTests : IDisposable
{
    private readonly TestHost _host = TestHost.WithScene();
    private readonly Component _owner = new SceneObject("Owner").Add<EComponent>();
    private readonly List<string> _marks = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EachStepTakesItsOwnNumberOfFrames()
    {
        int passes = 0;
        _owner.StartFlowTask()
            .Call(Mark("call"))
            .Repeat(2, body => body.Call(Mark("repeat")))
            .Repeat(0, _ => Mark("never")())
            .If(() => false, then => then.Call(Mark("never")))
            .If(() => false, null, otherwise => otherwise.Call(Mark("else")))
            .While(() => passes++ < 2, body => body.Call(Mark("while")))
            .Parallel(token => Async.Delay(0.5f, cancellation: token), token => Async.Delay(1f, cancellation: token))
            .Call(Mark("joined"))
            .Timeout(1f)
            .Wait(2f)
            .Call(Mark("waited"))
            .WaitUntil(() => Time.FrameCount == 300)
            .Call(Mark("until"))
            .Run();
        _host.Run(6);

        // The host makes 60 frames a second. The parallel step lasts as long as its longer branch,
        // 60 frames. Timeout and Wait add up: 65 + 60 + 120 = 245. Steps whose condition is false
        // or whose count is zero leave no mark.
        Assert.Equal("call@0 repeat@0 repeat@0 else@1 while@2 while@3 joined@65 waited@245 until@300", string.Join(' ', _marks));
    }

    [Fact]
    public void AStopEndsTheChainFromABranchOrACountedLoopButOnlyThePassOfAConditionalOne()
    {
        int passes = 0;
        int built = 0;
        _owner.StartFlowTask()
            .StopChainIf(() => true)
            .While(() => passes++ < 2, body => body.Call(Mark("while")).StopChain().Call(Mark("never")))
            .Repeat(3, body => body.Call(Mark($"repeat{++built}")).If(() => true, then => then.StopChainIf(() => true, true)))
            .Call(Mark("never"))
            .Run();
        _host.Run(1);

        Assert.Equal(["while@0", "while@1", "repeat1@2"], _marks);
        // The name of a mark is made when the body is built. All three bodies are built, although
        // the chain ends in the first pass.
        Assert.Equal(3, built);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASubChainWaitsOnItsParentsClockWhateverItsLastUse(bool ignoreTimeScale)
    {
        TaskFlow[] earlier = [_owner.StartFlowTask(), _owner.StartFlowTask(), _owner.StartFlowTask()];
        // These flows have run with the opposite flag, so a reused one that kept its old flag
        // would give the wrong frame below.
        Array.ForEach(earlier, flow => flow.Run(!ignoreTimeScale));
        Time.Scale = 0.5f;

        _owner.StartFlowTask().Repeat(1, body => body.If(() => true, then => then.Wait(1f).Call(Mark("sub")))).Run(ignoreTimeScale);
        _owner.StartFlowDelay(1f, Mark("delay"), ignoreTimeScale);
        _host.Run(3);

        // One second is 60 frames on the unscaled clock and 120 at half speed.
        int frame = ignoreTimeScale ? 60 : 120;
        Assert.Equal([$"sub@{frame}", $"delay@{frame}"], _marks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADestroyedOwnerOrAFailingStepEndsTheChainAndReturnsItToThePool(bool isOwnerDestroyed)
    {
        var flow = _owner.StartFlowTask();
        flow.Repeat(2, body => body.Wait(1f).Call(() => throw new InvalidOperationException("Broken step")));
        flow.Call(Mark("never")).Run();
        // Two steps were added, but the Repeat is already under way, so only the last Call is
        // pending.
        Assert.Equal(("Owner", 1), (flow.OwnerName, flow.PendingStepCount));
        if (isOwnerDestroyed)
        {
            _owner.Object.Destroy();
        }

        _host.Run(3);

        Assert.Empty(_marks);
        // The throwing step comes after a one second wait. An owner destroyed before that means it
        // is not reached, hence no error to excuse.
        Assert.Equal(isOwnerDestroyed ? 0 : 1, _host.ExcuseErrors("Broken step"));
        Assert.Equal(("null", 0), (flow.OwnerName, flow.PendingStepCount));
        // Getting the same instance for another owner shows that the flow went back to the pool,
        // and the new mark shows that it works again.
        Assert.Same(flow, new SceneObject("Next").Add<EComponent>().StartFlowTask());
        flow.Call(Mark("reused")).Run();
        Assert.Single(_marks);
    }

    private Action Mark(string name) => () => _marks.Add($"{name}@{Time.FrameCount}");
}

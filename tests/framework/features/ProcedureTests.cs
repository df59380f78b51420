/*
 * Checks the life cycle of procedure nodes, from discovery and entry through ticks to removal and
 * termination. The nested nodes write each callback into the static Calls list, and the tests
 * compare that list, with event entries mixed in, against one expected sequence. The host starts
 * the manager in the constructor, so the Init calls are already recorded when a test begins.
 */
using Velk;

namespace Tests.Framework;

public sealed class ProcedureTests : IDisposable
{
    /// <summary>
    /// The list is static because the manager creates nodes by itself and cannot hand them a test
    /// instance. The constructor must clear it before starting the host, or entries from an earlier
    /// test would remain.
    /// </summary>
    private static readonly List<string> Calls = [];

    private readonly FrameworkHost _host;

    public ProcedureTests()
    {
        Calls.Clear();
        var data = new DataConfigs { procedureAssemblies = [typeof(ProcedureTests).Assembly] };
        _host = FrameworkHost.With(ModuleType.ProcedureManager, config: new ConfigInit { data = data });
    }

    private static ProcedureManager Machine => Main.Procedure!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void NodesAreFoundOnlyInTheNamedAssembliesAndNoneIsEntered()
    {
        // Sorting removes any dependence on discovery order. The abstract Recorded is not created,
        // nor is Level, whose only constructor needs a number.
        Assert.Equal(["Boot.Init", "Menu.Init", "Play.Init"], Calls.Order());
        Assert.Null(Machine.CurrentProcedureNode);

        // In this scene the manager holds no nodes, so running Menu changes nothing and throws
        // nothing.
        _host.StartScene(() => FrameworkHost.AddRoot(ModuleType.ProcedureManager));
        Machine.RunProcedureNode<Menu>();
        Assert.Equal(0, Machine.ProcedureNodeCount);
        Assert.Null(Machine.CurrentProcedureNode);
    }

    [Fact]
    public void AChangeExitsEntersAndAnnouncesAndTicksReachTheCurrentNodeUnlessPaused()
    {
        Calls.Clear();
        ProcedureNodeChangedEventArgs? kept = null;
        // The handler also keeps the event object, so that its state after the announcement can be
        // examined.
        Machine.OnProcedureNodeChange += change =>
            Calls.Add($"{(kept = change).ExitedNodeType?.Name}>{change.EnteredNodeType?.Name}");

        // There is no current node yet, so this tick reaches nobody and leaves no entry.
        Machine.OnUpdate();
        Machine.RunProcedureNode<Play>();
        Machine.RunProcedureNode<Play>();
        Machine.SetPause(true);
        Machine.OnUpdate();
        Machine.SetPause(false);
        Machine.OnUpdate();
        Machine.OnFixedUpdate();
        Machine.OnLateUpdate();
        Machine.RunProcedureNode<Boot>();

        // Running Play again exits and re-enters it, and the paused update is missing. Boot
        // switches to Menu inside its own OnEnter, so the inner "Boot>Menu" is announced first,
        // and the outer change then reports Menu, the node that is current by that time.
        Assert.Equal(
            "Play.Enter >Play Play.Exit Play.Enter Play>Play Play.Update Play.Fixed Play.Late "
            + "Play.Exit Boot.Enter Boot.Exit Menu.Enter Boot>Menu Play>Menu",
            string.Join(' ', Calls));
        // The event object is emptied after the announcement, so handlers must read what they need
        // before they return.
        Assert.Null(kept!.EnteredNodeType);
    }

    [Fact]
    public void ARemovedNodeStaysCurrentAndTerminationRemovesTheRestInSilence()
    {
        Machine.RunProcedureNode<Play>();
        Calls.Clear();
        Machine.OnProcedureNodeAdd += added => Calls.Add($"+{added.NodeType!.Name}");
        Machine.OnProcedureNodeRemove += removed => Calls.Add($"-{removed.NodeType!.Name}");

        Machine.RemoveProcedureNodes(typeof(Play), typeof(Boot), typeof(Menu));
        // Only one node per type is kept: the second Level is neither initialised nor announced,
        // and the lookup finds number 1.
        Machine.AddProcedureNodes(new Level(1), new Level(2));
        Assert.False(Machine.RemoveProcedureNode<Play>());
        Assert.True(Machine.PeekProcedureNode<Level>(out var level) && level.Number == 1);
        Machine.OnUpdate();
        Machine.OnTermination();

        // Removed as a node, Play is still current, so it receives the update and its exit comes
        // at termination. Level is removed there too, but without a "-Level" event.
        Assert.Equal(
            "Play.Remove -Play Boot.Remove -Boot Menu.Remove -Menu Level.Init +Level Play.Update Play.Exit Level.Remove",
            string.Join(' ', Calls));
        Assert.False(Machine.HasProcedureNode<Level>());
    }

    [Fact]
    public void ATypeThatIsNoNodeIsAMisuse()
    {
        // Assert.Throws accepts only the exact type, so an ArgumentNullException would fail here.
        // The message comparison also rules out an appended parameter name.
        Assert.Equal("Invalid type!", Assert.Throws<ArgumentException>(() => Machine.RunProcedureNode(null)).Message);
        Assert.Equal(
            "Type: System.String is not derived from ProcedureNode.",
            Assert.Throws<ArgumentException>(() => Machine.HasProcedureNode(typeof(string))).Message);
    }

    private abstract class Recorded : ProcedureNode
    {
        public override void OnInit(ProcedureProcessor processor) => Record("Init");

        public override void OnEnter(ProcedureProcessor processor) => Record("Enter");

        public override void OnUpdate(ProcedureProcessor processor) => Record("Update");

        public override void OnFixedUpdate(ProcedureProcessor processor) => Record("Fixed");

        public override void OnLateUpdate(ProcedureProcessor processor) => Record("Late");

        public override void OnExit(ProcedureProcessor processor) => Record("Exit");

        public override void OnRemove(ProcedureProcessor processor) => Record("Remove");

        /// <summary>
        /// GetType yields the concrete node, so one base class can label the entries of its
        /// subclasses.
        /// </summary>
        private void Record(string call) => Calls.Add($"{GetType().Name}.{call}");
    }

    private sealed class Boot : Recorded
    {
        public override void OnEnter(ProcedureProcessor processor)
        {
            // The entry must be recorded before the change of state, because ChangeState runs
            // Boot's exit and Menu's entry immediately.
            base.OnEnter(processor);
            ChangeState<Menu>(processor);
        }
    }

    private sealed class Menu : Recorded;

    private sealed class Play : Recorded;

    /// <summary>
    /// The number tells two nodes of the same type apart, which shows which one the manager kept.
    /// </summary>
    private sealed class Level(int number) : Recorded
    {
        public int Number => number;
    }
}

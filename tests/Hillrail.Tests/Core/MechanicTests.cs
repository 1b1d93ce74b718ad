/*
 * Tests the garage mechanic on two levels: MechanicPatrol alone, advanced by hand with a time
 * step, and the MechanicAI figure, which lives in a scene and moves as the runtime steps. The
 * figure is made by MechanicAI.Create under a body object, put into a state with SetActionState or
 * CompleteDone, and shown or hidden by garage and world events or by direct calls. The number in
 * figure.state tells which pose it is in.
 */
using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Tests.Engine;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Core;

[Collection("StaticState")]
public sealed class MechanicTests : IDisposable
{
    /// <summary>
    /// The figure tests compare against these x values too, so they have to match the round that
    /// MechanicAI walks.
    /// </summary>
    private static readonly Vector2[] Stops = [new(-0.7f, -0.49f), new(0.05f, -0.49f), new(0.75f, -0.49f)];

    private readonly TestRuntime game = new();
    private readonly GameObject body;

    public MechanicTests()
    {
        StaticState.Reset();
        body = game.Scene.CreateGameObject("Body", new Vector2(20f, 1f));
    }

    public void Dispose()
    {
        game.Dispose();
        StaticState.Reset();
    }

    [Fact]
    public void Patrol_WalksTheStopsInTurnAndNeverLeavesTheirSpan()
    {
        // The fixed seed makes the random waits the same on every run; 3000 steps of 0.02 cover 60
        // seconds.
        var patrol = new MechanicPatrol(Stops, Stops[0].X, new GameRandom(3));
        var arrivals = new List<int>();
        for (var step = 0; step < 3000; step++)
        {
            var arrived = patrol.Advance(0.02f);
            Assert.InRange(patrol.X, -0.7f, 0.75f);
            // A negative result means no stop was reached in this step.
            if (arrived < 0)
                continue;
            arrivals.Add(arrived);
            // The result is the number of the leg, not of the stop: leg 0 ends at stop 1 and leg 2
            // wraps round to stop 0.
            Assert.Equal(Stops[(arrived + 1) % 3].X, patrol.X);
        }
        Assert.Equal([0, 1, 2, 0, 1, 2, 0, 1, 2], arrivals.Take(9));
    }

    [Fact]
    public void Patrol_WaitsThreeSecondsPlusOneToThreeAtEachStop()
    {
        var patrol = new MechanicPatrol(Stops, 0f, new GameRandom(11));
        // Three seconds plus one to three gives 4 to 6.
        for (var leg = 0; leg < 3; leg++)
            Assert.InRange(patrol.WaitAt(leg), 4f, 6f);
        // Two stops are refused.
        Assert.Throws<ArgumentException>(() => new MechanicPatrol(Stops[..2], 0f, new GameRandom(1)));
    }

    [Fact]
    public void Init_StandsAtTheFirstStopAndIsSeenOnlyInTheGarage()
    {
        var figure = MechanicAI.Create(body.Transform, show: false);
        Assert.Same(body.Transform, figure.target);
        Assert.Equal(new Vector2(Stops[0].X, MechanicAI.FeetY), figure.Transform.LocalPosition);
        Assert.False(figure.GameObject.ActiveSelf);
        EventManager.Instance.Notify(this, EventList.OnEnterGarage);
        Assert.True(figure.GameObject.ActiveSelf);
        EventManager.Instance.Notify(this, EventList.OnEnterWorld);
        Assert.False(figure.GameObject.ActiveSelf);
    }

    [Fact]
    public void PatrollingFigure_ReachingTheSecondStop_GoesUnderTheEngine()
    {
        var figure = MechanicAI.Create(body.Transform, show: true);
        figure.SetActionState(MechanicAI.ActionState.Patrol);
        Assert.True(figure.mSnd!.IsPlaying);
        // Enough steps for the first leg, from -0.7 to 0.05, and short enough that the figure is
        // still at the second stop.
        game.Step(62);
        Assert.Equal(Stops[1].X, figure.Transform.LocalPosition.X, 4);
        Assert.Equal(1, figure.state);
        Assert.False(figure.characterCover!.ActiveSelf);
        Assert.Equal(6f, figure.tool!.SortingOrder);
    }

    [Fact]
    public void HiddenFigure_PausesItsRoundAndGoesOnWhenShown()
    {
        var figure = MechanicAI.Create(body.Transform, show: true);
        figure.SetActionState(MechanicAI.ActionState.Patrol);
        game.Step(30);
        var x = figure.Transform.LocalPosition.X;
        figure.Hide(this, null);
        game.Step(30);
        // Compared exactly, since a hidden figure must not move at all.
        Assert.Equal(x, figure.Transform.LocalPosition.X);
        figure.Show(this, null);
        game.Step(1);
        Assert.True(figure.Transform.LocalPosition.X > x);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 3)]
    public void ShownAgain_AWaitingFigureStaysIdleAndAFinishedOneReplaysItsFinish(bool confirmed, int animState)
    {
        var figure = MechanicAI.Create(body.Transform, show: true);
        figure.SetActionState(MechanicAI.ActionState.Patrol);
        // By now the figure has reached its second stop, so the patrol is broken off during a
        // wait.
        game.Step(70);
        if (confirmed)
            figure.CompleteDone();
        else
            figure.SetActionState(MechanicAI.ActionState.IdleWating);
        Assert.False(figure.mSnd!.IsPlaying);
        figure.Hide(this, null);
        // Cleared by hand, so the value checked below must have been set again by Show and is not
        // left over from before.
        figure.state = 0;
        figure.Show(this, null);
        Assert.Equal(animState, figure.state);
        Assert.Null(figure.patrol);
        Assert.False(figure.tool!.GameObject.ActiveSelf);
    }

    [Fact]
    public void CompleteDone_VanishesInAPuffFiveSecondsLater()
    {
        var figure = MechanicAI.Create(body.Transform, show: true);
        figure.CompleteDone();
        Assert.Equal((MechanicAI.ActionState.Alldone, 3), (figure.actionState, figure.state));
        // The two checks, at 290 and 310 steps, sit on either side of five seconds at 60 steps a
        // second.
        game.Step(290);
        Assert.False(figure.GameObject.IsDestroyed);
        game.Step(20);
        Assert.True(figure.GameObject.IsDestroyed);
        Assert.NotNull(game.Scene.Find("MechanicPuff"));
        // The figure is gone but had been reacting to this event; the post passes only if no
        // listener throws.
        EventManager.Instance.Notify(this, EventList.OnEnterGarage);
    }
}

/*
 * Follows floating texts from the queue through the fixed pool and back, on a small test runtime
 * instead of the whole game. The tests queue texts, and Frames serves the queue and then steps the
 * scene, since nothing else here does. Moving texts hang on their object, while calm ones hang
 * under the text canvas. The last two tests advance FloatingTextAnimator by hand, without a scene.
 */
using Hillrail.Rewards;
using Hillrail.Tests.Engine;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Rewards;

public sealed class FloatingTextTests : IDisposable
{
    private readonly TestRuntime game;
    private readonly FloatinTxtMgr texts;

    public FloatingTextTests()
    {
        // The manager is created inside the callback given to the runtime, so the local carries it
        // out to the field.
        FloatinTxtMgr? made = null;
        game = new TestRuntime(scene => made = scene.CreateGameObject("FloatinTxtMgr").AddComponent<FloatinTxtMgr>());
        texts = made!;
        game.Step();
    }

    public void Dispose() => game.Dispose();

    private int Shown => texts.TxtPool.Count(t => !t.IsAvailable);

    /// <summary>
    /// Numbers the texts from +0, so that a test can tell which entries were shown and which still
    /// wait.
    /// </summary>
    private void QueueCalm(int count)
    {
        for (var i = 0; i < count; i++)
            texts.AddTxtstoQueue("+" + i, new Vector2(i, 0f), 12, Color.Gold);
    }

    // The frame routine serves the queue once per frame.
    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            texts.UpdateFloatingTxts();
            game.Step();
        }
    }

    [Fact]
    public void Start_MakesTenHiddenAvailableTexts()
    {
        Assert.Equal(FloatinTxtMgr.PoolSize, texts.TxtPool.Count);
        Assert.All(texts.TxtPool, t => Assert.True(t.IsAvailable && !t.Holder.ActiveSelf));
    }

    [Fact]
    public void Queue_ShowsNothingAtOnceAndOneTextPerFrame()
    {
        QueueCalm(3);
        Assert.Equal(0, Shown);
        Frames(1);
        Assert.Equal(1, Shown);
        Frames(1);
        Assert.Equal(2, Shown);
        Assert.Single(texts.txtQueue);
        Assert.Equal("+0", texts.TxtPool[0].m_text.Content);
    }

    [Fact]
    public void FullPool_KeepsTheRestQueuedUntilTextsComeFree()
    {
        QueueCalm(12);
        Frames(12);
        Assert.Equal(FloatinTxtMgr.PoolSize, Shown);
        Assert.Equal(["+10", "+11"], texts.txtQueue.Select(q => q.Txt));

        // A calm text rises for two seconds; then the two that waited are shown, oldest first.
        Frames(130);
        Assert.Empty(texts.txtQueue);
        Assert.Equal("+10", texts.TxtPool[0].m_text.Content);
        Assert.Equal("+11", texts.TxtPool[1].m_text.Content);
    }

    /// <summary>
    /// The moving text plays at full speed and ends after about one second, 60 frames. The calm one
    /// plays at half speed and takes two. The two frame counts of each row lie on either side of
    /// that end.
    /// </summary>
    [Theory]
    [InlineData(true, 30, 70)]
    [InlineData(false, 90, 130)]
    public void ShownText_ReturnsToThePoolAtTheEndOfItsRise(bool onObject, int stillShownAt, int freeAt)
    {
        var engine = game.Scene.CreateGameObject("Engine", new Vector2(3f, 1f));
        if (onObject)
            texts.AddtoQueue("+1.5 Mph", engine, 13, Color.Cyan, true);
        else
            QueueCalm(1);
        Frames(stillShownAt);
        var txt = texts.TxtPool[0];
        Assert.False(txt.IsAvailable);
        Frames(freeAt - stillShownAt);
        Assert.True(txt.IsAvailable);
        Assert.False(txt.Holder.ActiveSelf);
    }

    [Fact]
    public void MovingText_OnAMirroredEngine_IsMirroredBackAndFollowsIt()
    {
        var engine = game.Scene.CreateGameObject("Engine", new Vector2(4f, 2f));
        engine.Transform.LocalScale = new Vector2(-1f, 1f);
        texts.AddtoQueue("+2 Mph", engine, 13, Color.Cyan, true);
        Frames(1);
        var txt = texts.TxtPool[0];
        Assert.Same(engine.Transform, txt.Holder.Transform.Parent);
        // The engine's -1 times the text's own -1 gives a world scale of 1, so the letters are not
        // drawn backwards.
        Assert.Equal(new Vector2(-1f, 1f), txt.Transform.LocalScale);
        Assert.Equal(1f, txt.Transform.LossyScale.X);
        engine.Transform.Position += new Vector2(5f, 0f);
        // The engine went from 4 to 9 with no frame in between. The text is its child and moves
        // with it at once.
        Assert.Equal(9f, txt.Holder.Transform.Position.X, 4);
    }

    [Fact]
    public void CalmTextOnAnObject_HangsUnderTheCanvasWithFontSizeColourAndMarkup()
    {
        var coin = game.Scene.CreateGameObject("Coin", new Vector2(-2f, 3f));
        // The coin is mirrored to show that this does not reach the text, which takes only the
        // coin's position.
        coin.Transform.LocalScale = new Vector2(-1f, 1f);
        texts.AddtoQueue("<color=yellow>+45</color>", coin, 15, Color.Gold, false);
        Frames(1);
        var txt = texts.TxtPool[0];
        Assert.Same(texts.TextCanvas, txt.Holder.Transform.Parent);
        Assert.Equal(new Vector2(1f, 1f), txt.Transform.LocalScale);
        Assert.Equal(new Vector2(-2f, 3f), txt.Holder.Transform.Position);
        // The tilt may differ from text to text, so only its limit of 30 degrees to either side is
        // checked.
        Assert.InRange(Math.Abs(txt.Holder.Transform.LocalRotation), 0f, MathHelper.ToRadians(30f));
        Assert.Equal(("<color=yellow>+45</color>", 15f, Color.Gold), (txt.m_text.Content, txt.m_text.FontSize, txt.m_text.Color));
    }

    [Fact]
    public void MenuText_IsUprightAndRisesAtHalfSpeedAtItsPosition()
    {
        texts.AddTxtstoQueue("Please complete all previous levels.", new Vector2(1.5f, -2f), 12, Color.Yellow);
        Frames(1);
        var txt = texts.TxtPool[0];
        Assert.Equal(0.5f, txt.m_anim.speed);
        Assert.Equal(0f, txt.Holder.Transform.LocalRotation);
        Assert.Equal(new Vector2(1.5f, -2f), txt.Holder.Transform.Position);
    }

    [Fact]
    public void TextForAnObjectDestroyedBeforeItsTurn_IsDropped()
    {
        var car = game.Scene.CreateGameObject("Car");
        texts.AddtoQueue("+1 Mph", car, 13, Color.White, true);
        QueueCalm(1);
        // Destroys the car while its entry is still in the queue, ahead of the calm text.
        game.Scene.Destroy(car);
        Frames(1);
        Assert.Equal(0, Shown);
        // Dropping the dead entry uses up this frame's turn, so the calm text behind it is still
        // waiting.
        Assert.Single(texts.txtQueue);
    }

    [Fact]
    public void SwitchingOffTheObjectATextHangsOn_FreesTheText()
    {
        var engine = game.Scene.CreateGameObject("Engine");
        texts.AddtoQueue("+1 Mph", engine, 13, Color.White, true);
        Frames(1);
        // No frame follows: switching off the parent must free the text by itself, or its place in
        // the pool would stay taken while the engine is off.
        engine.SetActive(false);
        Assert.True(texts.TxtPool[0].IsAvailable);
        Assert.False(texts.TxtPool[0].Holder.ActiveSelf);
    }

    /// <summary>
    /// The rise fits 1.4 * (1 - (1 - t)²): at 0.5 s it is 1.4 * 0.75 = 1.05. Alpha stays 1 up to
    /// 0.5 s and then falls evenly to 0, passing 0.5 at 0.75 s.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0.5f, 1.05f, 1f)]
    [InlineData(0.75f, 1.3125f, 0.5f)]
    [InlineData(1f, 1.4f, 0f)]
    public void Animator_RisesWithAnEaseOutAndFadesOverItsSecondHalf(float seconds, float rise, float alpha)
    {
        var anim = new FloatingTextAnimator();
        anim.Play();
        anim.Advance(seconds);
        Assert.Equal(rise, anim.Rise, 4);
        Assert.Equal(alpha, anim.Alpha, 4);
    }

    [Fact]
    public void Animator_AtHalfSpeed_EndsAfterTwiceTheLength()
    {
        var anim = new FloatingTextAnimator { speed = 0.5f };
        anim.Play();
        // At half speed 1.9 s counts as 0.95 of the one-second length, and the next 0.1 s
        // completes it.
        Assert.False(anim.Advance(1.9f));
        Assert.True(anim.Advance(0.1f));
        Assert.False(anim.IsPlaying);
        // Advance reports the end once. A further call on a stopped animator returns false, so one
        // rise cannot end twice.
        Assert.False(anim.Advance(1f));
    }
}

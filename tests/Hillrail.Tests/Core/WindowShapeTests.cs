/*
 * Resizes the window of a running game to wide and upright shapes and checks that the camera's
 * visible X range stays between the first and last track vertex.
 */
using Hillrail.Tests.Garage;

namespace Hillrail.Tests.Core;

/// <summary>The world view after the window changes shape: it stays on the built ground, whatever the shape.</summary>
public sealed class WindowShapeTests : MainScreenTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(360, 640)]
    public void AfterTheWindowIsResized_TheViewEndsOnTheGround_OnBothSides(int width, int height)
    {
        Rig.Step(10);

        Rig.Runtime.Screen.Resize(width, height);
        // Gives the view two seconds' worth of frames to settle before it is measured.
        Rig.Step(120);

        var camera = Train.m_camera!;
        var ground = Train.terrgen!.Vertices;
        // The camera's position is the middle of the view, so each edge lies half the world width
        // away.
        var left = camera.Transform.Position.X - camera.WorldWidth / 2f;
        var right = camera.Transform.Position.X + camera.WorldWidth / 2f;
        Assert.True(left >= ground[0].X, $"the view begins at {left}, left of the ground's start at {ground[0].X}");
        Assert.True(right <= ground[^1].X, $"the view ends at {right}, right of the ground's end at {ground[^1].X}");
    }
}

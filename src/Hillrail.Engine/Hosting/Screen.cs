namespace Hillrail.Engine.Hosting;

/// <summary>The size of the window's drawing area in pixels.</summary>
public sealed class Screen
{
    /// <summary>The portrait size a new window opens at.</summary>
    public const int DefaultWidth = 540;

    /// <summary>The portrait size a new window opens at.</summary>
    public const int DefaultHeight = 960;

    public int Width { get; private set; } = DefaultWidth;

    public int Height { get; private set; } = DefaultHeight;

    /// <summary>Raised after the size changed.</summary>
    public event Action? Resized;

    /// <summary>Sets a new size; sizes below one pixel are taken as one.</summary>
    public void Resize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height)
            return;
        Width = width;
        Height = height;
        Resized?.Invoke();
    }
}

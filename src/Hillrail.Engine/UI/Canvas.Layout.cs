namespace Hillrail.Engine.UI;

public sealed partial class Canvas
{
    /// <summary>Applies the size fitters (deepest first) and then the layout groups (outermost first) now.</summary>
    public void ForceUpdateLayout() => layoutPlan.Apply(Transform, RootRect);
}

namespace Hillrail.Engine.Scenes;

/// <summary>
/// A scene's woken components of the kinds someone has asked for (a class or an interface), each kind's in wake
/// order, kept up to date as components wake and go: finding every canvas or every drawable then walks those alone
/// instead of every component of the scene.
/// </summary>
internal sealed class KindIndex
{
    private readonly List<Type> kinds = [];
    private readonly List<List<Component>> lists = [];

    /// <summary>The components of <paramref name="kind"/>, listed from <paramref name="woken"/> on the first ask.</summary>
    public IReadOnlyList<Component> Of(Type kind, IReadOnlyList<Component> woken)
    {
        var at = kinds.IndexOf(kind);
        if (at >= 0)
            return lists[at];
        var list = new List<Component>();
        for (var i = 0; i < woken.Count; i++)
        {
            if (kind.IsInstanceOfType(woken[i]))
                list.Add(woken[i]);
        }
        kinds.Add(kind);
        lists.Add(list);
        return list;
    }

    public void Add(Component component)
    {
        for (var i = 0; i < kinds.Count; i++)
        {
            if (kinds[i].IsInstanceOfType(component))
                lists[i].Add(component);
        }
    }

    public void Remove(Component component)
    {
        for (var i = 0; i < kinds.Count; i++)
        {
            if (kinds[i].IsInstanceOfType(component))
                lists[i].Remove(component);
        }
    }
}

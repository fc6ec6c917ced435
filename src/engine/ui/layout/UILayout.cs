namespace TownWorks.Engine;

/// <summary>Sizes and places a tree of UI in one walk: widths go down the tree, heights come back up.</summary>
public static class UILayout
{
    public static void Arrange(SceneObject node)
    {
        node.Get<Label>()?.FitRect();
        var group = node.Get<LayoutGroup>() is { Enabled: true } enabled ? enabled : null;
        group?.Arrange();
        node.Get<UIRect>()?.Place();

        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.IsActive && (group == null || LayoutGroup.AsItem(child) == null))
                Arrange(child);
        }
    }
}

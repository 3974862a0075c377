using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The chapter's objective, across the top of the road for a few seconds once the car is chosen.</summary>
public static class ObjectiveBanner
{
    public static void Build(Transform parent)
    {
        var group = UiKit.Group(parent, "ObjectiveBanner", new Vector2(0f, 150f));
        group.width = 760f;
        group.height = 90f;
        var g = group.Transform;
        UiKit.Frame(g, "Back", 760f, 90f);
        UiKit.Text(g, "Title", "Objective.Title", Theme.SmallSize, Theme.Amber, new Vector2(0f, 22f));
        var line = UiKit.Literal(g, "Line", "", Theme.BodySize, Theme.Text, new Vector2(0f, -12f), maxWidth: 720f);
        var objective = group.SceneObject.AddComponent<ObjectiveLine>();
        objective.label = line;
        objective.banner = group;
        group.alpha = 0f;
    }
}

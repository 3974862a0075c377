using System.Numerics;
using DeadlockDrive.Game.Ui.Tutorial;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The tutorials' highlight: four dim panes round a cut-out, its amber ring and the line box, hidden until placed.</summary>
public static class Spotlight
{
    private static readonly string[] Sides = ["Top", "Bottom", "Left", "Right"];

    /// <param name="dim">How dark the screen round the cut-out goes.</param>
    /// <param name="blocks">Whether the dim panes take the touches meant for what they cover.</param>
    public static TutorialSpotlight Build(Transform parent, string name, float dim, bool blocks)
    {
        var go = new SceneObject(name, parent);
        // A rectangle of its own, so the panes follow the spotlight's position.
        var panel = go.AddComponent<UiPanel>();
        panel.width = panel.height = 1f;
        var spot = go.AddComponent<TutorialSpotlight>();
        var t = go.Transform;

        spot.dims = new UiSprite[Sides.Length];
        spot.ring = new UiSprite[Sides.Length];
        for (int i = 0; i < Sides.Length; i++)
        {
            var pane = UiKit.Sprite(t, "Dim" + Sides[i], Theme.Solid, Color.Hex(0x04060A, dim), 1f, 1f);
            if (blocks) UiTouchArea.Ensure(pane.SceneObject);
            pane.Enabled = false;
            spot.dims[i] = pane;
        }

        for (int i = 0; i < Sides.Length; i++)
        {
            var edge = UiKit.Sprite(t, "Ring" + Sides[i], Theme.Solid, Theme.Amber, 1f, 1f, depth: 1);
            edge.Enabled = false;
            spot.ring[i] = edge;
        }

        var box = UiKit.Frame(t, "LineBox", 640f, 60f);
        box.depth = 2;
        box.Enabled = false;
        var line = UiKit.Literal(box.Transform, "Line", "", Theme.BodySize, Theme.Text, Vector2.Zero, maxWidth: 610f);
        line.Enabled = false;
        spot.lineBox = box;
        spot.line = line;
        return spot;
    }

    /// <summary>The widget named <paramref name="name"/> under <paramref name="root"/>, shown or not; null if there is none.</summary>
    public static UiWidget? WidgetNamed(Transform root, string name) =>
        root.SceneObject.GetComponentsInChildren<UiWidget>(includeInactive: true).FirstOrDefault(w => w.SceneObject.Name == name);

    /// <summary>The button named <paramref name="name"/> under <paramref name="root"/>, shown or not.</summary>
    public static UiButton ButtonNamed(Transform root, string name) =>
        root.SceneObject.GetComponentsInChildren<UiButton>(includeInactive: true).FirstOrDefault(b => b.SceneObject.Name == name)
        ?? throw new InvalidOperationException($"No button named {name} to point the tutorial at.");
}

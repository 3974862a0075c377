using System.Numerics;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>
/// The chapter map: the window with its zoom buttons, legend and hint note, and over it the map view (the
/// level's picture with its markers). The view lives outside the window so that the map follows the car every
/// frame, also while the window is closed; it shows only as the window does.
/// </summary>
public static class MapWindow
{
    // The view is drawn over the window: nothing of the window may sit under it.
    private const float AreaY = 20f;

    public const float AreaWidth = 820f, AreaHeight = 360f;

    public sealed record Parts(UiTween Tween, MiniMap Map, Transform Drawing);

    public static Parts Build(Transform parent, UIManager_Main hud, float extent)
    {
        var w = UiKit.Window(parent, "MapWindow", "Hud.MapTitle", 920f, 600f);
        UiKit.Sprite(w.Body, "MapArea", Theme.Panel, Color.White, AreaWidth + 16f, AreaHeight + 16f, new Vector2(0f, AreaY));

        var view = MapView.Build(parent, w.Root.GetComponent<UiPanel>()!, new Vector2(0f, AreaY), new Vector2(AreaWidth, AreaHeight), extent);
        var map = view.Map;

        var zoomIn = UiKit.Button(w.Body, "Btn_MapZoomIn", "Map.ZoomIn", new Vector2(380f, 226f), new Vector2(60f, 40f), map.ZoomIn,
            textSize: Theme.HeadingSize);
        UiKit.Button(w.Body, "Btn_MapZoomOut", "Map.ZoomOut", new Vector2(310f, 226f), new Vector2(60f, 40f), map.ZoomOut, textSize: Theme.HeadingSize);
        UiKit.Text(w.Body, "Keys", "Map.Keys", Theme.SmallSize, Theme.TextDim, new Vector2(-200f, -210f));
        Legend(w.Body);
        var note = UiKit.Text(w.Body, "HintNote", "Map.Hint", Theme.SmallSize, Theme.Amber, new Vector2(0f, -180f));
        note.SceneObject.AddComponent<MapHintNote>().label = note;

        var wheel = w.Root.AddComponent<MapWheel>();
        wheel.map = map;
        wheel.window = w.Tween;

        var close = UiKit.Button(w.Body, "Btn_MapClose", "Common.Close", new Vector2(260f, -250f), new Vector2(200f, 48f), hud.HideMap,
            ButtonLook.Primary, textSize: Theme.BodySize);
        UiKit.FocusOnShow(w.Tween, close);
        return new Parts(w.Tween, map, view.Drawing);
    }

    // One marker of each kind with its name, so the shapes read without colour.
    private static void Legend(Transform body)
    {
        (MapItem Kind, string Key)[] kinds = [(MapItem.Player, "Map.You"), (MapItem.Point, "Map.Point"), (MapItem.Diary, "Map.Diary"), (MapItem.Picture, "Map.Picture")];
        for (int i = 0; i < kinds.Length; i++)
        {
            var x = -430f + i * 150f;
            var marker = MapView.Marker(body, kinds[i].Kind);
            marker.Transform.LocalPosition = new Vector3(x, -250f, 0f);
            UiKit.Text(body, "Legend" + i, kinds[i].Key, Theme.SmallSize, Theme.Text, new Vector2(x + 22f, -250f), UiTextAlignment.Left);
        }
    }
}

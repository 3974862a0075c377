using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The chapter map: a gridded area and the close button.</summary>
public static class MapWindow
{
    public static UiTween Build(Transform parent, UIManager_Main hud)
    {
        var w = UiKit.Window(parent, "MapWindow", "Hud.MapTitle", 920f, 600f);
        var area = UiKit.Sprite(w.Body, "MapArea", Theme.Panel, Color.White, 820f, 420f, new Vector2(0f, 0f));
        for (int i = -3; i <= 3; i++)
        {
            UiKit.Sprite(area.Transform, "GridV" + (i + 3), Theme.Solid, Color.Hex(0x17323F), 2f, 440f, new Vector2(i * 117f, 0f));
            if (i is >= -1 and <= 1)
                UiKit.Sprite(area.Transform, "GridH" + (i + 1), Theme.Solid, Color.Hex(0x17323F), 820f, 2f, new Vector2(0f, i * 110f));
        }

        var close = UiKit.Button(w.Body, "Btn_MapClose", "Common.Close", new Vector2(0f, -262f), new Vector2(200f, 48f), hud.HideMap,
            ButtonLook.Primary, textSize: Theme.BodySize);
        UiKit.FocusOnShow(w.Tween, close);
        return w.Tween;
    }
}

using System.Numerics;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Scenes;

/// <summary>Chapter select: seven cards with a view of each place; a locked chapter wears a marker that takes its clicks.</summary>
public static class SelectGameScene
{
    private static readonly Vector2[] CardPositions =
    [
        new(-450f, 95f), new(-150f, 95f), new(150f, 95f), new(450f, 95f),
        new(-300f, -150f), new(0f, -150f), new(300f, -150f),
    ];

    public static void Build(Scene scene)
    {
        var root = UiKit.Root("SelectRoot");
        var t = root.Transform;
        ChapterArt.Draw(t, ChapterArt.Menu);
        UiKit.Sprite(t, "Shade", Theme.Solid, Color.Hex(0x05060B, 0.62f), 4000f, 3000f);

        var ui = root.SceneObject.AddComponent<UIManager_Select>();
        var select = root.SceneObject.AddComponent<SelectController>();

        UiKit.Text(t, "Title", "Select.Title", Theme.TitleSize, Theme.Amber, new Vector2(0f, -58f), anchor: UiAnchor.Top).outline = true;

        Action[] entries = [ui.SelectChatper1, ui.SelectChatper2, ui.SelectChatper3, ui.SelectChatper4, ui.SelectChatper5, ui.SelectChatper6, ui.SelectChatper7];
        UiButton? first = null;
        for (int k = 0; k < 7; k++)
        {
            var card = Card(t, k, entries[k], out var marker);
            first ??= card;
            select.levelLock[k] = marker;
        }

        UiKit.Button(t, "Btn_Back", "Common.Back", new Vector2(40f, 40f), new Vector2(200f, 56f), ui.BackStart,
            anchor: UiAnchor.BottomLeft).GetComponent<UiSprite>()!.pivot = UiAnchor.BottomLeft;
        root.SceneObject.AddComponent<InitialFocus>().button = first;
        new SceneObject("AndroidKey").AddComponent<AndroidKey>().uiManagerSelect = ui;
    }

    private static UiButton Card(Transform t, int k, Action onClick, out SceneObject? marker)
    {
        var card = UiKit.Plate(t, "Btn_Chapter" + (k + 1), CardPositions[k], new Vector2(276f, 216f), onClick);
        var c = card.Transform;

        var view = new SceneObject("View", c);
        view.Transform.LocalPosition = new Vector3(0f, 26f, 0f);
        var clip = view.AddComponent<UiPanel>();
        clip.clip = true;
        clip.width = 252f;
        clip.height = 138f;
        var art = ChapterArt.Draw(view.Transform, k);
        art.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1f);

        UiKit.Text(c, "Number", "Chapter." + (k + 1), Theme.SmallSize, ChapterArt.Accent(k), new Vector2(0f, -64f));
        UiKit.Text(c, "Name", "Chapter.Name" + (k + 1), Theme.BodySize, Theme.Text, new Vector2(0f, -88f));

        marker = null;
        if (k == 0) return card;

        // The marker lies over the whole card and takes its touches, so a locked chapter cannot be entered.
        var shade = UiKit.Sprite(c, "Lock", Theme.Panel, new Color(0.55f, 0.55f, 0.6f), 276f, 216f);
        UiTouchArea.Ensure(shade.SceneObject);
        UiKit.Sprite(shade.Transform, "Dim", Theme.Solid, Color.Hex(0x07090E, 0.8f), 262f, 202f);
        Icons.Draw(shade.Transform, Icon.Lock, 56f, Theme.Amber, new Vector2(0f, 30f));
        UiKit.Text(shade.Transform, "Label", "Select.Locked", Theme.BodySize, Theme.Text, new Vector2(0f, -22f));
        UiKit.Text(shade.Transform, "Hint", "Select.LockedHint", Theme.SmallSize, Theme.TextDim, new Vector2(0f, -52f));
        marker = shade.SceneObject;
        return card;
    }
}

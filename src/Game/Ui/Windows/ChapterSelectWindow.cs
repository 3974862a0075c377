/*
 * Builds the chapter select screen in one pass: Build places the title, calls Card once per entry
 * of CardPositions, then adds the back button. A single zero-based index ties everything together,
 * picking a card's position, click handler, art, accent colour and slot in the lock array, while
 * object names and text keys use the index plus one. No progress is read here; the lock markers
 * are built on all cards but the first and handed back in Parts, so showing or hiding them is up
 * to the holder of that record.
 */
using System.Numerics;
using DeadlockDrive.Game.Flow;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>Chapter select: seven cards with a view of each place; a locked chapter wears a marker that takes its clicks.</summary>
public static class ChapterSelectWindow
{
    /// <summary>
    /// Cards are 276 by 216, so the 300 step leaves 24 units between neighbours, and the rows (y 95
    /// and -150) stay 29 apart.
    /// </summary>
    private static readonly Vector2[] CardPositions =
    [
        new(-450f, 95f), new(-150f, 95f), new(150f, 95f), new(450f, 95f),
        new(-300f, -150f), new(0f, -150f), new(300f, -150f),
    ];

    /// <summary>The first card (it takes the focus) and each chapter's lock marker (none on the first).</summary>
    public sealed record Parts(UiButton First, SceneObject?[] Locks);

    public static Parts Build(Transform parent, UIManager_Select ui)
    {
        UiKit.Text(parent, "Title", "Select.Title", Theme.TitleSize, Theme.Amber, new Vector2(0f, -58f), anchor: UiAnchor.Top).outline = true;

        // Same order as CardPositions, whose length drives the loop: a position added without an
        // entry here would index past the end.
        Action[] entries = [ui.SelectChatper1, ui.SelectChatper2, ui.SelectChatper3, ui.SelectChatper4, ui.SelectChatper5, ui.SelectChatper6, ui.SelectChatper7];
        var locks = new SceneObject?[CardPositions.Length];
        UiButton? first = null;
        for (int k = 0; k < CardPositions.Length; k++)
        {
            var card = Card(parent, k, entries[k], out locks[k]);
            first ??= card;
        }

        // The pivot moves to the corner too; left centred, the 200-wide plate would span x -60 to
        // 140 and hang off the left edge.
        UiKit.Button(parent, "Btn_Back", "Common.Back", new Vector2(40f, 40f), new Vector2(200f, 56f), ui.BackStart,
            anchor: UiAnchor.BottomLeft).GetComponent<UiSprite>()!.pivot = UiAnchor.BottomLeft;
        return new Parts(first!, locks);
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
        // At 0.2 scale the 252 by 138 clip shows 1260 by 690 units of the art and cuts off the
        // rest.
        art.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1f);

        UiKit.Text(c, "Number", "Chapter." + (k + 1), Theme.SmallSize, ChapterArt.Accent(k), new Vector2(0f, -64f));
        UiKit.Text(c, "Name", "Chapter.Name" + (k + 1), Theme.BodySize, Theme.Text, new Vector2(0f, -88f));

        // A finished chapter wears a badge in its corner.
        var badge = UiKit.Sprite(c, "ClearedBadge", Theme.Panel, Color.White, 120f, 34f, new Vector2(70f, 88f));
        UiKit.Text(badge.Transform, "Label", "Select.Cleared", Theme.SmallSize, Theme.Good);
        var mark = card.SceneObject.AddComponent<ClearedMark>();
        mark.chapter = k;
        mark.badge = badge;

        marker = null;
        // Index 0 returns early, so its lock slot stays null and users of Locks must allow for
        // that.
        if (k == 0) return card;

        // The marker lies over the whole card and takes its touches, so a locked chapter cannot be entered.
        var shade = UiKit.Sprite(c, "Lock", Theme.Panel, new Color(0.55f, 0.55f, 0.6f), 276f, 216f);
        UiTouchArea.Ensure(shade.SceneObject);
        // Smaller than the shade by 14 each way, leaving a 7-unit rim of its frame visible.
        UiKit.Sprite(shade.Transform, "Dim", Theme.Solid, Color.Hex(0x07090E, 0.8f), 262f, 202f);
        Icons.Draw(shade.Transform, Icon.Lock, 56f, Theme.Amber, new Vector2(0f, 30f));
        UiKit.Text(shade.Transform, "Label", "Select.Locked", Theme.BodySize, Theme.Text, new Vector2(0f, -22f));
        UiKit.Text(shade.Transform, "Hint", "Select.LockedHint", Theme.SmallSize, Theme.TextDim, new Vector2(0f, -52f));
        marker = shade.SceneObject;
        return card;
    }
}

/*
 * Builds the credits as a full backdrop, a column of text and a skip button, then hands the column
 * to EndCredits with the distance it has to travel. The column is laid out from the Lines table
 * with a running y, and that final y sets the travel, so the text must be placed before EndCredits
 * is set up. The returned tween fades the whole object, which starts inactive.
 */
using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>
/// The credits the start menu rolls once after the ending: what the game is made with, the libraries and fonts with
/// their licences, over the dawn. Continue (focused), Enter, a click or the back key skip them.
/// </summary>
public static class CreditsWindow
{
    // Heading or line, by text key, in the order they roll.
    private static readonly (string Key, bool Heading)[] Lines =
    [
        ("Credits.Title", true),
        ("Credits.MadeWith", true),
        ("Credits.DotNet", false),
        ("Credits.Raylib", false),
        ("Credits.RaylibCs", false),
        ("Credits.Jitter", false),
        ("Credits.Fonts", true),
        ("Credits.DejaVu", false),
        ("Credits.Noto", false),
        ("Credits.Licences", false),
        ("Credits.InCode", true),
    ];

    public static UiTween Build(Transform parent, UIManager_Start ui)
    {
        var go = new SceneObject("CreditsWindow", parent);
        go.AddComponent<UiPanel>();
        var back = UiKit.Gradient(go.Transform, "Sky", 4000f, 3000f, Color.Hex(0x5A3A48), Color.Hex(0x0A0E1C));
        UiTouchArea.Ensure(back.SceneObject);
        UiKit.Vignette(go.Transform, "Shade", Color.Hex(0x000000, 0.7f));

        var column = UiKit.Group(go.Transform, "Roll");
        column.width = 1100f;
        column.height = 10f;
        var roll = column.Transform;
        UiKit.Literal(roll, "Name", GameInfo.Title, 72f, Theme.Amber, new Vector2(0f, 0f)).outline = true;
        float y = -110f;
        for (int i = 0; i < Lines.Length; i++)
        {
            var (key, heading) = Lines[i];
            // Each heading but the first gets 30 extra above it, which sets the groups apart.
            if (heading && i > 0) y -= 30f;
            UiKit.Text(roll, "Line" + i, key, heading ? Theme.HeadingSize : Theme.BodySize, heading ? Theme.Amber : Theme.Text,
                new Vector2(0f, y), maxWidth: 1040f);
            y -= heading ? 56f : 44f;
        }

        var skip = UiKit.Button(go.Transform, "Btn_CreditsSkip", "Credits.Skip", new Vector2(-40f, 40f), new Vector2(220f, 56f), ui.HideCredits,
            ButtonLook.Primary, UiAnchor.BottomRight);
        // With the pivot in the same corner as the anchor, the offset (-40, 40) is the margin
        // between the button's corner and the screen's.
        skip.GetComponent<UiSprite>()!.pivot = UiAnchor.BottomRight;

        var credits = go.AddComponent<EndCredits>();
        credits.roll = roll;
        credits.ui = ui;
        // The travel grows with the text: these eleven lines leave y at -732, so it is 1132 minus
        // startY, the last 400 being extra distance beyond the end of the column.
        credits.travel = -credits.startY - y + 400f;

        var tween = UiKit.Fade(go, 0f, 1f, 0.8f);
        tween.deactivateWhenHidden = true;
        UiKit.FocusOnShow(tween, skip);
        tween.onFinished.Add(() =>
        {
            // Only a finished fade-out moves the focus back to the menu's first button; a finished
            // fade-in leaves it on skip.
            if (tween.Direction < 0 && ui.firstButton is { } first) UiRoot.Focused = first;
        });
        go.SetActive(false);
        return tween;
    }
}

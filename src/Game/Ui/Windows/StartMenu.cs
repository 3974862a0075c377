/*
 * Lays out the title screen's fixed front and ties its buttons to UIManager_Start. Build draws the
 * title first, then passes two tables of rows to ButtonList, one for the menu column and one for
 * the links along the bottom. Nothing is kept here: the caller gets the first menu button and the
 * rest lives in the scene.
 */
using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>The title screen's front: the game's name, the menu column, the outside links and the key hints.</summary>
public static class StartMenu
{
    /// <summary>Returns the first menu button, which takes the focus when the screen opens.</summary>
    public static UiButton Build(Transform parent, UIManager_Start ui)
    {
        Title(parent);
        // StartTutorial finds Btn_Start, Btn_Shop and Btn_Settings by these names, so renaming one
        // breaks its lookup. The first row is also the button that Build returns for the focus.
        ButtonRow[] menu =
        [
            new("Btn_Start", "Start.Play", ui.StartGame, ButtonLook.Primary),
            new("Btn_Shop", "Start.Shop", ui.ShowShopWindow),
            new("Btn_Gallery", "Start.Gallery", ui.ShowPictureWindow),
            new("Btn_Settings", "Start.Settings", ui.ShowSettringWindow),
            new("Btn_Quit", "Start.Quit", ui.AskQuit, ButtonLook.Quiet),
        ];
        var buttons = ButtonList.Build(parent, menu, new Vector2(92f, 62f), new Vector2(0f, -68f), new Vector2(300f, 58f), UiAnchor.Left);

        ButtonRow[] links =
        [
            new("Btn_Website", "Start.Website", ui.OpenCorvane, ButtonLook.Quiet),
            new("Btn_Store", "Start.Store", ui.LinkVarnek, ButtonLook.Quiet),
            new("Btn_Rate", "Start.Rate", ui.LinkFB, ButtonLook.Quiet),
        ];
        ButtonList.Build(parent, links, new Vector2(92f, 36f), new Vector2(196f, 0f), new Vector2(184f, 44f), UiAnchor.BottomLeft, Theme.SmallSize);
        UiKit.Text(parent, "Hints", "Start.Hints", Theme.SmallSize, Theme.TextDim, new Vector2(-40f, 58f), UiTextAlignment.Right, UiAnchor.BottomRight);
        return buttons[0];
    }

    private static void Title(Transform t)
    {
        var title = UiKit.Literal(t, "GameTitle", GameInfo.Title, 92f, Theme.Amber, new Vector2(90f, -130f), UiTextAlignment.Left, UiAnchor.TopLeft);
        title.outline = true;
        title.effectColor = Color.Hex(0x2A0A04);
        // The pivot is the left edge, so x = 92 is where the rule begins, in line with the
        // tagline, and it runs on to 512.
        UiKit.Sprite(t, "TitleRule", Theme.Solid, Theme.Amber.WithAlpha(0.8f), 420f, 3f, new Vector2(92f, -196f), UiAnchor.TopLeft, UiAnchor.Left);
        UiKit.Text(t, "Tagline", "Start.Tagline", Theme.BodySize, Theme.Text, new Vector2(92f, -226f), UiTextAlignment.Left, UiAnchor.TopLeft);
    }
}

using System.Numerics;
using DeadlockDrive.Game.Puzzles.Drag;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Game.Playthrough;

/// <summary>
/// A player's hands on the open lock screens: keys of the bomb's keypad clicked, the dials turned by their arrows, the
/// jigsaw's pieces laid cell by cell, the control box's rings dragged with the pointer round their posts.
/// </summary>
public static class PanelHands
{
    /// <summary>Clicks the keypad's digits of <paramref name="code"/>, then "Enter".</summary>
    public static void Type(PlaythroughDriver driver, string code)
    {
        foreach (char c in code) driver.Click("Input_" + c);
        driver.Click("Enter");
    }

    /// <summary>Turns each dial up from 1 to its digit of <paramref name="code"/>, then clicks "Btn_Enter".</summary>
    public static void Dial(PlaythroughDriver driver, string code)
    {
        for (int d = 0; d < code.Length; d++)
            for (int k = 1; k < code[d] - '0'; k++) driver.Click("Btn_Arrow_" + (char)('A' + d) + "_Up");
        driver.Click("Btn_Enter");
    }

    /// <summary>Takes each piece from the tray and lays it in its own cell.</summary>
    public static void LayPieces(PlaythroughDriver driver, int pieces = 6)
    {
        for (int i = 0; i < pieces; i++)
        {
            driver.Click("Piece" + i);
            driver.Click("Cell" + i);
        }
    }

    /// <summary>Drags the three rings home along their lanes; stops early once <paramref name="home"/> holds.</summary>
    public static void Rings(HeadlessHost host, Func<bool>? home = null)
    {
        for (int i = 0; i < 3; i++) Lane(host, i, home);
    }

    /// <summary>The pointer presses the ring and moves it in small steps to a board point, then lets go.</summary>
    public static void DragTo(HeadlessHost host, int ring, Vector2 boardPoint, Func<bool>? stopWhen = null)
    {
        var park = host.Scene!.FindAll<Decrypt_Park>().Single();
        var widget = park.ringGoArray[ring]!.Transform;
        var input = host.Input;
        var start = UiRoot.FindClickable("Ring" + ring)!.Value;
        input.PointerPosition = start;
        host.Step();
        input.PointerButtons[0] = true;
        host.Step(2);
        var from = new Vector2(widget.LocalPosition.X, widget.LocalPosition.Y);
        float scale = UiRoot.All[0].Scale;
        var delta = (boardPoint - from) * scale;
        for (int i = 1; i <= 40; i++)
        {
            input.PointerPosition = start + new Vector2(delta.X, -delta.Y) * (i / 40f);
            host.Step();
            if (stopWhen?.Invoke() == true) break;
        }

        input.PointerButtons[0] = false;
        host.Step(3);
    }

    /// <summary>Lane i: along its row from the start to the goal, round the row's two posts (under the first, over the second).</summary>
    public static void Lane(HeadlessHost host, int i, Func<bool>? home = null)
    {
        float y = new[] { 140f, 0f, -140f }[i];
        (float Under, float Over)[] rows = [(115f, 174f), (28f, -28f), (-170f, -111f)];
        var (under, over) = rows[i];
        DragTo(host, i, new Vector2(-200f, y));
        DragTo(host, i, new Vector2(-200f, under));
        DragTo(host, i, new Vector2(i == 1 ? 40f : 0f, under));
        DragTo(host, i, new Vector2(i == 1 ? 40f : 0f, over));
        DragTo(host, i, new Vector2(300f, over));
        DragTo(host, i, new Vector2(440f, y), home);
    }
}

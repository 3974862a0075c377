/*
 * Paints the white shapes and icons of the atlas that Theme.IconAtlas names. RegisterAll hands
 * SpriteArt a name, a size and a painter for each sprite, then lets LockSprites fill its own
 * atlas. A shape is a function from a point to a signed distance, negative inside, so Union,
 * Subtract and a plain minus on the result make new shapes. The painters keep no state; they draw
 * on the canvas they are given, with coordinates written for the size in their registration.
 */
using System.Numerics;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Ui;
using DeadlockDrive.Platform.Ui.Painting;

namespace DeadlockDrive.Game.Art.Sprites;

/// <summary>
/// The game screens' atlas "ui": white shapes and icons that the widgets tint (the theme picks the colours).
/// Names come from the theme and <see cref="Icons"/>; a new icon is one more line here.
/// </summary>
public static class GameUiSprites
{
    public const string Atlas = Theme.IconAtlas;

    private static readonly Color W = Color.White;

    public static void RegisterAll()
    {
        // A constant distance of -1 puts the whole canvas inside the shape, so the fill leaves no
        // gap.
        Add("white", 8, 8, c => c.Fill(_ => -1f, W));
        // Registered without Add, which has no parameter for the border. The 12 pixel borders
        // match the 12 pixel corner radius and leave 8 of the 32 pixels in the middle, so change
        // radius and border together.
        SpriteArt.Register(Atlas, "rounded", 32, 32, c => c.Fill(Shapes.RoundRect(0.5f, 0.5f, 31, 31, 12), W), new UiBorder(12, 12, 12, 12));
        Add("circle", 64, 64, c => c.Fill(Shapes.Circle(c.Centre, 31.5f), W));
        Add("ring", 64, 64, c => c.Fill(Ring(c.Centre, 28f), W));
        Add(Theme.GradientUp, 8, 64, c => c.Fill(_ => -1f, p => W.WithAlpha(p.Y / c.Height)));
        Add(Theme.Vignette, 128, 72, c => c.Fill(_ => -1f, p =>
        {
            // Dividing by half the size makes the fade follow the canvas's proportions: d has
            // length 1 at the middle of an edge, giving alpha (1 - 0.55) / 0.6 = 0.75, and about
            // 1.41 in a corner, clamped to 1. Below 0.55 the sprite is fully clear.
            var d = (p - c.Centre) / (c.Size / 2);
            return W.WithAlpha(Math.Clamp((d.Length() - 0.55f) / 0.6f, 0f, 1f));
        }));
        Add("glow", 64, 64, c => c.Fill(Shapes.Circle(c.Centre, 32f), SpriteCanvas.Radial(c.Centre, 32f, W, W.WithAlpha(0f))));
        Add(Icons.SpriteOf(Icon.Heart), 64, 64, Heart);
        Add(Icons.SpriteOf(Icon.Coin), 64, 64, Coin);
        Add(Icons.SpriteOf(Icon.Pause), 64, 64, c => c.Fill(Shapes.Union(Shapes.RoundRect(16, 12, 11, 40, 3), Shapes.RoundRect(37, 12, 11, 40, 3)), W));
        Add(Icons.SpriteOf(Icon.Map), 64, 64, Map);
        Add(Icons.SpriteOf(Icon.Tools), 64, 64, Toolbox);
        Add(Icons.SpriteOf(Icon.Lock), 64, 64, Lock);
        Add("icon_car", 64, 64, Car);
        Add(Icons.SpriteOf(Icon.ArrowUp), 64, 64, c => c.Fill(Arrow(up: true), W));
        Add(Icons.SpriteOf(Icon.ArrowDown), 64, 64, c => c.Fill(Arrow(up: false), W));
        Add(Icons.SpriteOf(Icon.Picture), 64, 64, Picture);
        Add(Icons.SpriteOf(Icon.Health), 64, 64, Wrench);
        LockSprites.RegisterAll();
    }

    private static void Add(string name, int w, int h, Action<SpriteCanvas> paint) => SpriteArt.Register(Atlas, name, w, h, paint);

    private static Func<Vector2, float> Ring(Vector2 c, float r) => Shapes.Ring(c, r, 6f);

    private static void Heart(SpriteCanvas c)
    {
        var lobes = Shapes.Union(Shapes.Circle(new(22, 24), 12.5f), Shapes.Circle(new(42, 24), 12.5f));
        c.Fill(Shapes.Union(lobes, Shapes.Polygon(new(10.5f, 28), new(53.5f, 28), new(32, 54))), W);
    }

    private static void Coin(SpriteCanvas c)
    {
        c.Fill(Shapes.Subtract(Shapes.Circle(c.Centre, 27f), Shapes.Ring(c.Centre, 20f, 3f)), W);
        c.Fill(Shapes.Subtract(Shapes.Circle(c.Centre, 12f), Shapes.Circle(c.Centre, 5f)), W.WithAlpha(0.55f));
    }

    private static void Map(SpriteCanvas c)
    {
        var sheet = Shapes.Polygon(new(6, 14), new(22, 8), new(42, 14), new(58, 8), new(58, 50), new(42, 56), new(22, 50), new(6, 56));
        // The creases at x 22 and 42 run through the corners where the sheet's edge changes
        // direction.
        var folds = Shapes.Union(Shapes.Line(new(22, 10), new(22, 50), 2.5f), Shapes.Line(new(42, 14), new(42, 54), 2.5f));
        c.Fill(Shapes.Subtract(sheet, folds), W);
        c.Fill(Shapes.Circle(new(33, 30), 4f), W.WithAlpha(0.4f));
    }

    private static void Toolbox(SpriteCanvas c)
    {
        // The inner cut runs to y 29, past the handle's end at 26, so the handle stays open below;
        // the case from y 22 then covers both ends.
        c.Fill(Shapes.Subtract(Shapes.RoundRect(22, 10, 20, 16, 4), Shapes.RoundRect(27, 15, 10, 14, 2)), W);
        c.Fill(Shapes.RoundRect(6, 22, 52, 32, 5), W);
        c.Fill(Shapes.RoundRect(28, 30, 8, 8, 2), W.WithAlpha(0.45f));
    }

    private static void Lock(SpriteCanvas c)
    {
        c.Fill(Shapes.Subtract(Shapes.Ring(new(32, 26), 12f, 6f), p => p.Y - 28f), W);
        c.Fill(Shapes.Union(Shapes.Line(new(20, 26), new(20, 32), 6f), Shapes.Line(new(44, 26), new(44, 32), 6f)), W);
        var hole = Shapes.Union(Shapes.Circle(new(32, 41), 4f), Shapes.Line(new(32, 42), new(32, 49), 3.5f));
        c.Fill(Shapes.Subtract(Shapes.RoundRect(12, 30, 40, 26, 5), hole), W);
    }

    private static void Car(SpriteCanvas c)
    {
        var body = Shapes.Union(Shapes.RoundRect(4, 30, 56, 16, 6), Shapes.Polygon(new(16, 31), new(22, 18), new(44, 18), new(52, 31)));
        var windows = Shapes.Union(Shapes.Polygon(new(21, 29), new(25, 21), new(32, 21), new(32, 29)), Shapes.Polygon(new(35, 29), new(35, 21), new(42, 21), new(47, 29)));
        var wheels = Shapes.Union(Shapes.Circle(new(17, 46), 7.5f), Shapes.Circle(new(47, 46), 7.5f));
        // Subtracting 2.5 from the distance grows the wheels from radius 7.5 to 10, which cuts a
        // clear gap between body and wheel.
        c.Fill(Shapes.Subtract(Shapes.Subtract(body, windows), p => wheels(p) - 2.5f), W);
        c.Fill(wheels, W);
    }

    private static Func<Vector2, float> Arrow(bool up)
    {
        // Down is the up arrow mirrored in the 64 pixel canvas: the tip at y 8 lands at 56.
        Vector2 F(float x, float y) => up ? new(x, y) : new(x, 64 - y);
        return Shapes.Polygon(F(32, 8), F(56, 34), F(41, 34), F(41, 56), F(23, 56), F(23, 34), F(8, 34));
    }

    private static void Picture(SpriteCanvas c)
    {
        c.Fill(Shapes.Subtract(Shapes.RoundRect(6, 10, 52, 44, 4), Shapes.RoundRect(11, 15, 42, 34, 2)), W);
        c.Fill(Shapes.Polygon(new(12, 48), new(26, 28), new(36, 40), new(42, 33), new(52, 48)), W);
        c.Fill(Shapes.Circle(new(42, 23), 4.5f), W);
    }

    private static void Wrench(SpriteCanvas c)
    {
        var head = Shapes.Subtract(Shapes.Circle(new(20, 20), 13f), Shapes.Polygon(new(14, 4), new(26, 4), new(22, 20), new(18, 20)));
        c.Fill(Shapes.Union(head, Shapes.Line(new(24, 24), new(52, 52), 10f)), W);
    }
}

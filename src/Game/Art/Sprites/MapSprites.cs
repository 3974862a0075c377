using System.Numerics;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Ui.Painting;
using static DeadlockDrive.Platform.Ui.Painting.Shapes;

namespace DeadlockDrive.Game.Art.Sprites;

/// <summary>The map's markers, white in the "ui" atlas for the map to tint; each kind has its own shape.</summary>
public static class MapSprites
{
    private static readonly Color W = Color.White;

    public static void RegisterAll()
    {
        // The car: an arrow pointing the way it drives, with a dark rim so it reads on the roads.
        Add("marker_player", c =>
        {
            var arrow = Polygon(new(32, 4), new(56, 58), new(32, 44), new(8, 58));
            c.Fill(p => arrow(p) - 3f, Color.Black.WithAlpha(0.7f));
            c.Fill(arrow, W);
        });
        // Keys and locks: a diamond with a keyhole.
        Add("marker_point", c =>
        {
            var diamond = Polygon(new(32, 4), new(60, 32), new(32, 60), new(4, 32));
            c.Fill(p => diamond(p) - 3f, Color.Black.WithAlpha(0.7f));
            c.Fill(Subtract(diamond, Union(Circle(new(32, 27), 6f), Line(new(32, 28), new(32, 42), 5f))), W);
        });
        // Diaries: an open book.
        Add("marker_diary", c =>
        {
            var book = Union(Polygon(new(4, 14), new(30, 18), new(30, 56), new(4, 50)), Polygon(new(34, 18), new(60, 14), new(60, 50), new(34, 56)));
            c.Fill(p => book(p) - 3f, Color.Black.WithAlpha(0.7f));
            c.Fill(book, W);
        });
        // Pictures: a framed photo on a circle.
        Add("marker_picture", c =>
        {
            c.Fill(Circle(new(32, 32), 30f), Color.Black.WithAlpha(0.7f));
            c.Fill(Subtract(RoundRect(10, 14, 44, 36, 3), RoundRect(15, 19, 34, 26, 1)), W);
            c.Fill(Polygon(new(16, 44), new(26, 30), new(34, 40), new(40, 34), new(48, 44)), W);
        });
    }

    private static void Add(string name, Action<SpriteCanvas> paint) => SpriteArt.Register(Theme.IconAtlas, name, 64, 64, paint);
}

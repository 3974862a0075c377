using System.Numerics;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui.Windows;

/// <summary>
/// The map picture in its clipped area: the mini-map on a sheet as large as its starting zoom, the drawing of
/// the level under it (scaled with the zoom) and the four marker templates. The picture covers a square of
/// the world centred on its origin.
/// </summary>
public static class MapView
{
    /// <summary>Width and height of the picture when the level loads, in widget units.</summary>
    public const float StartSize = 1500f;

    public static readonly Color Sea = Color.Hex(0x0B1118);

    public sealed record Parts(MiniMap Map, Transform Drawing);

    public static Parts Build(Transform parent, UiPanel window, Vector2 position, Vector2 size, float extent)
    {
        var area = UiKit.Group(parent, "MapView", position);
        area.width = size.X;
        area.height = size.Y;
        area.clip = true;
        area.SceneObject.AddComponent<FollowAlpha>().source = window;

        var sheet = UiKit.Sprite(area.Transform, "MapPicture", Theme.Solid, Sea, StartSize, StartSize);
        var map = sheet.SceneObject.AddComponent<MiniMap>();
        map.map = sheet;
        var terrain = new SceneObject("MapTerrain");
        terrain.Transform.LocalScale = new Vector3(extent, 1f, extent);
        map.terrainLimit = terrain;
        foreach (var kind in new[] { MapItem.Player, MapItem.Point, MapItem.Diary, MapItem.Picture })
        {
            var k = kind;
            map.itemList.Add(new Prefab("MapMarker" + kind, () => Marker(null, k)));
        }

        var drawing = UiKit.Group(sheet.Transform, "Drawing");
        drawing.width = StartSize;
        drawing.height = StartSize;
        var scale = drawing.SceneObject.AddComponent<MapDrawingScale>();
        scale.map = sheet;
        scale.startSize = StartSize;
        return new Parts(map, drawing.Transform);
    }

    /// <summary>A marker of a kind: the car's arrow, a diamond for keys and locks, a book for diaries, a frame for pictures.</summary>
    public static SceneObject Marker(Transform? parent, MapItem kind)
    {
        var (sprite, color, size) = kind switch
        {
            MapItem.Player => ("marker_player", Theme.Text, 34f),
            MapItem.Point => ("marker_point", Theme.Amber, 30f),
            MapItem.Diary => ("marker_diary", Color.Hex(0x7FD3FF), 30f),
            _ => ("marker_picture", Color.Hex(0xFF8FD0), 30f),
        };
        var go = new SceneObject("Marker", parent);
        var s = go.AddComponent<UiSprite>();
        s.atlas = Theme.IconAtlas;
        s.spriteName = sprite;
        s.color = color;
        s.width = s.height = size;
        s.depth = 10;
        return go;
    }
}

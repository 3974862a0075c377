using System.Globalization;
using System.Numerics;
using DeadlockDrive.Game.Art.Meshes;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Explore;
using DeadlockDrive.Game.Scenes.Common;
using DeadlockDrive.Game.Ui;
using DeadlockDrive.Platform.Animation;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Prefabs;

/// <summary>
/// What the car collects by driving into it, placed in one call each: an item for the tool bar, a diary page,
/// a picture. Each is a glowing beacon over a trigger zone, with its marker on the map and its tip.
/// </summary>
public static class Pickups
{
    /// <summary>A zone is this wide, deep and high: a car driving past on its lane goes through it.</summary>
    public static readonly Vector3 ZoneSize = new(4.5f, 4f, 4.5f);

    public const string PickSound = "chime";

    /// <summary>The tip shown when a pick-up or reward meets a full bar.</summary>
    public const string BarFullKey = "Tool.BarFull";

    /// <summary>
    /// An item lying at <paramref name="position"/> (on the ground) that puts <paramref name="name"/> into the
    /// tool bar, with the icon <paramref name="iconName"/> of the items atlas and the caption of
    /// <paramref name="captionKey"/>.
    /// </summary>
    public static PickKey Item(LevelRig rig, string name, Vector3 position, string iconName, string captionKey)
    {
        var go = Zone(rig.PickUps, "Pick_" + name, position, Beacon.Item);
        var pick = go.AddComponent<PickKey>();
        pick.keySpr = Icon(go.Transform, iconName);
        pick.keyLab = Locks.Caption(go.Transform, "Caption", captionKey);
        pick.keyName = name;
        pick.pickAdoClip = AudioSystem.Clips.Get(PickSound);
        pick.itemToolControl = rig.Tool;
        pick.uiManager = rig.Hud;
        pick.fullTipsLab = Locks.Caption(go.Transform, "FullTip", BarFullKey);
        Marker(go, MapItem.Point, rig.Map);
        return pick;
    }

    /// <summary>An item of the catalogue by its name, with its own icon and caption.</summary>
    public static PickKey Item(LevelRig rig, string name, Vector3 position)
    {
        var info = ItemCatalogue.Get(name);
        return Item(rig, name, position, info.Icon, info.CaptionKey);
    }

    /// <summary>
    /// Diary <paramref name="index"/>'s zone, brought out of parking to <paramref name="position"/> under the
    /// chapter's diary parent.
    /// </summary>
    public static PickDiary Diary(LevelRig rig, int index, Vector3 position)
    {
        var zone = rig.DiaryBook.diaryPickGo[index] ?? throw new ArgumentOutOfRangeException(nameof(index));
        zone.Transform.SetParent(rig.Diaries, keepWorld: false);
        zone.Transform.Position = position + new Vector3(0f, ZoneSize.Y / 2f, 0f);
        return zone.GetComponent<PickDiary>()!;
    }

    /// <summary>Picture <paramref name="index"/> (0..2) of the chapter's record, lying at <paramref name="position"/>.</summary>
    public static PickPic Picture(LevelRig rig, int index, Vector3 position)
    {
        var book = rig.PictureBook ?? throw new InvalidOperationException($"{rig.Chapter.SceneName} keeps no pictures.");
        var go = Zone(rig.Pictures, index.ToString(CultureInfo.InvariantCulture) + "_Picture", position, Beacon.Picture);
        var pick = go.AddComponent<PickPic>();
        pick.picLabTips = Locks.Caption(go.Transform, "Tip", ExploreTexts.PictureTipKey(rig.Chapter.Index, index));
        pick.picturesManager = book;
        pick.pickClip = AudioSystem.Clips.Get(PickSound);
        pick.uiManager = rig.Hud;
        book.picturesGo[index] = go;
        Marker(go, MapItem.Picture, rig.Map);
        return pick;
    }

    /// <summary>
    /// All ten diary zones of a level, parked under an inactive object; a chapter brings out its own with
    /// <see cref="Diary"/>. The rig calls this once.
    /// </summary>
    public static Transform ParkDiaries(GameController controller, MiniMap map)
    {
        var parked = new SceneObject("ParkedDiaries");
        parked.SetActive(false);
        var book = controller.uiManager!.diaryManager!;
        for (int i = 0; i < book.diaryPickGo.Count; i++)
        {
            var go = Zone(parked.Transform, i.ToString(CultureInfo.InvariantCulture) + "_Diary", Vector3.Zero, Beacon.Diary);
            var pick = go.AddComponent<PickDiary>();
            pick.diaryTips = Locks.Caption(go.Transform, "Tip", DiaryTexts.TipKey(i));
            pick.pickClip = AudioSystem.Clips.Get(PickSound);
            pick.diaryManager = book;
            pick.uiManager = controller.uiManager;
            Marker(go, MapItem.Diary, map);
            book.diaryPickGo[i] = go;
        }

        return parked.Transform;
    }

    /// <summary>A sprite that only carries an icon for the tool bar to copy; it is never drawn where it stands.</summary>
    public static UiSprite Icon(Transform parent, string iconName)
    {
        var sprite = new SceneObject("Icon", parent).AddComponent<UiSprite>();
        sprite.atlas = ItemCatalogue.Atlas;
        sprite.spriteName = iconName;
        return sprite;
    }

    private enum Beacon
    {
        Item,
        Diary,
        Picture,
    }

    private static SceneObject Zone(Transform parent, string name, Vector3 ground, Beacon beacon)
    {
        var go = new SceneObject(name, parent);
        go.Transform.Position = ground + new Vector3(0f, ZoneSize.Y / 2f, 0f);
        Pieces.Box(go, Vector3.Zero, ZoneSize, trigger: true);
        Look(go.Transform, beacon);
        return go;
    }

    private static void Marker(SceneObject go, MapItem kind, MiniMap map)
    {
        var marker = go.AddComponent<MiniMapItem>();
        marker.mapItem = kind;
        marker.miniMap = map;
    }

    // A glowing ring on the ground and a shape turning over it: amber for items, cyan for diaries, pink for pictures.
    private static void Look(Transform zone, Beacon beacon)
    {
        var color = beacon switch
        {
            Beacon.Item => NightPaletteGlow.Item,
            Beacon.Diary => NightPaletteGlow.Diary,
            _ => NightPaletteGlow.Picture,
        };
        var root = new SceneObject("Beacon", zone);
        root.Transform.LocalPosition = new Vector3(0f, -ZoneSize.Y / 2f, 0f);
        Pieces.Visual("Ring", root.Transform, RingMesh, Art.Palette.Materials.Glow(color), castShadows: false);
        var spinner = new SceneObject("Spinner", root.Transform);
        spinner.Transform.LocalPosition = new Vector3(0f, 1.3f, 0f);
        Pieces.Visual("Shape", spinner.Transform, ShapeMesh(beacon), Art.Palette.Materials.Glow(color), castShadows: false);
        var anim = root.AddComponent<Animation>();
        anim.AddClip(SpinClip);
        anim.clip = SpinClip;
        anim.playAutomatically = true;
    }

    private static readonly AnimationClip SpinClip = new("Spin", 3f, static (root, t) =>
    {
        if (root.Find("Spinner") is not { } s) return;
        float a = t / 3f * MathF.Tau;
        s.LocalPosition = new Vector3(0f, 1.3f + 0.18f * MathF.Sin(a * 2f), 0f);
        s.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, a);
    });

    private static readonly Mesh RingMesh = BuildRing();

    private static Mesh BuildRing()
    {
        var b = new MeshBuilder();
        b.Disc(new Vector3(0f, 0.04f, 0f), new Vector2(1.6f, 1.6f), 20, Color.White, Color.White.WithAlpha(0f));
        return b.Build("PickupRing");
    }

    private static readonly Dictionary<Beacon, Mesh> shapes = new();

    private static Mesh ShapeMesh(Beacon beacon)
    {
        if (shapes.TryGetValue(beacon, out var mesh)) return mesh;
        var b = new MeshBuilder();
        switch (beacon)
        {
            case Beacon.Item:
                // A diamond: two four-sided cones.
                b.Cone(Vector3.Zero, 0.45f, 0f, 0.55f, 4, Color.White);
                b.Placement = Matrix4x4.CreateRotationX(MathF.PI);
                b.Cone(Vector3.Zero, 0.45f, 0f, 0.55f, 4, Color.White);
                break;
            case Beacon.Diary:
                b.Box(Vector3.Zero, new Vector3(0.75f, 0.95f, 0.2f), Color.White);
                break;
            default:
                b.Box(Vector3.Zero, new Vector3(1.0f, 0.75f, 0.08f), Color.White);
                break;
        }

        shapes[beacon] = mesh = b.Build("Pickup" + beacon);
        return mesh;
    }

    private static class NightPaletteGlow
    {
        public static readonly Color Item = Color.Hex(0xFFB23E);
        public static readonly Color Diary = Color.Hex(0x7FD3FF);
        public static readonly Color Picture = Color.Hex(0xFF8FD0);
    }
}

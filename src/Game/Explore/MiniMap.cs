using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;
using InputFacade = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Game.Explore;

/// <summary>
/// The level map: a picture of the whole level that stays centred on the car and never turns. Markers are
/// its children, placed by their items from the scales this computes every frame. Zoom changes the
/// picture's width and height in steps; P and O zoom while held.
/// </summary>
public sealed class MiniMap : ScriptComponent
{
    /// <summary>Marker templates by kind: player, point, diary, picture.</summary>
    public List<Prefab?> itemList = new();

    public int minLimit = 1000;
    public int maxLimit = 2000;

    /// <summary>Change of the picture's width and height per zoom step, in widget units.</summary>
    public int zoomSpeed = 50;

    /// <summary>Its local scale on x and z is the extent of the level, in world units, that the picture covers.</summary>
    public SceneObject? terrainLimit;

    /// <summary>The map picture: the widget on this object, taken before the first frame.</summary>
    public UiWidget? map;

    /// <summary>The car the map follows; set when a car is chosen.</summary>
    public SceneObject? player;

    /// <summary>World units per widget unit along x and along z.</summary>
    public float widthScale, heighScale;

    /// <summary>The scales have been computed once: markers wait for that before placing themselves.</summary>
    public bool HasScales { get; private set; }

    protected override void Start() => map = GetComponent<UiWidget>();

    protected override void Update()
    {
        if (InputFacade.GetAction(GameControls.MapZoomIn)) ZoomIn();
        if (InputFacade.GetAction(GameControls.MapZoomOut)) ZoomOut();
        if (map is null || terrainLimit is null) return;

        var extent = terrainLimit.Transform.LocalScale;
        widthScale = extent.X / map.width;
        heighScale = extent.Z / map.height;
        HasScales = true;

        if (SceneObject.Exists(player))
        {
            var car = player!.Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(-car.X / widthScale, -car.Z / heighScale, 0f);
        }
    }

    /// <summary>One step larger, while the width is below the upper limit (only the width is tested).</summary>
    public void ZoomIn()
    {
        if (map is null || !(map.width < maxLimit)) return;
        map.width += zoomSpeed;
        map.height += zoomSpeed;
    }

    /// <summary>
    /// One step smaller, while the width is at least the lower limit: from exactly the limit one more step
    /// goes below it, unlike <see cref="ZoomIn"/>.
    /// </summary>
    public void ZoomOut()
    {
        if (map is null || !(map.width >= minLimit)) return;
        map.width -= zoomSpeed;
        map.height -= zoomSpeed;
    }

    /// <summary>Where a world position (its x and z) lies on the picture, in widget units.</summary>
    public Vector3 ToMap(Vector3 world) => new(world.X / widthScale, world.Z / heighScale, 0f);
}

using System.Numerics;
using DeadlockDrive.Game.Shop;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Explore;

/// <summary>
/// A thing with a marker on the map: a lock spot or key pick-up (a point), a diary, a picture, or the car.
/// Every marker but the car's stays hidden until <see cref="SetMap"/> shows it: the chapter hint does that
/// for whatever is still there, and a pick-up does it again as it goes, which hides its marker.
/// </summary>
public sealed class MiniMapItem : ScriptComponent, IHintMarker
{
    public MapItem mapItem = MapItem.Point;

    /// <summary>The marker on the map, made when this component is created.</summary>
    public UiWidget? widget;

    public MiniMap? miniMap;

    protected override void Awake() => CreateItemIcon();

    public void CreateItemIcon()
    {
        if (miniMap is null) return;
        string? name = mapItem switch
        {
            MapItem.Player => "player",
            MapItem.Point => "point",
            MapItem.Diary => "diary",
            MapItem.Picture => "picture",
            _ => null,
        };
        int kind = (int)mapItem;
        if (name is null || kind >= miniMap.itemList.Count || miniMap.itemList[kind] is not { } template) return;

        var marker = template.Instantiate(Transform.Position, Quaternion.Identity, miniMap.Transform);
        marker.Name = name;
        marker.Transform.LocalScale = Vector3.One;
        widget = marker.GetComponent<UiWidget>();
        if (mapItem != MapItem.Player && widget is not null) widget.Enabled = false;
    }

    /// <summary>Shows the marker exactly while this item's own object is active.</summary>
    public void SetMap()
    {
        if (widget is not null) widget.Enabled = SceneObject.ActiveSelf;
    }

    protected override void Update() => Place();

    // An inactive item gets no update: a marker hidden by its pick-up stays where it was.
    private void Place()
    {
        if (widget is null || miniMap is not { HasScales: true } map) return;
        var local = Transform.LocalPosition;
        if (mapItem == MapItem.Player)
        {
            if (!SceneObject.Exists(map.player)) return;
            widget.Transform.LocalPosition = map.ToMap(local);
            widget.Transform.LocalEulerAngles = new Vector3(0f, 0f, -map.player!.Transform.LocalEulerAngles.Y);
            return;
        }

        widget.Transform.LocalPosition = map.ToMap(local);
    }
}

using System.Numerics;
using DeadlockDrive.Platform.Scene;
using InputFacade = DeadlockDrive.Platform.Input.Input;

namespace DeadlockDrive.Platform.Ui;

/// <summary>
/// A sprite that follows the pointer (the jigsaw shows the piece in hand this way). <see cref="Set"/> shows
/// a picture, <see cref="Clear"/> hides it. If no scene object carries one, the first <see cref="Set"/>
/// creates it on the topmost root. It never takes touches.
/// </summary>
public sealed class UiCursor : Component
{
    /// <summary>Where the picture sits from the pointer, in virtual units (y up).</summary>
    public Vector2 offset;

    private UiSprite? sprite;

    public static UiCursor? Current { get; private set; }

    /// <summary>The sprite shown, or empty names when hidden.</summary>
    public UiSprite? Sprite => sprite;

    public bool IsShown => sprite is { Enabled: true };

    /// <summary>Shows this picture at the pointer.</summary>
    public static void Set(string atlas, string spriteName)
    {
        var c = Current ?? Create();
        if (c?.sprite is null) return;
        c.sprite.atlas = atlas;
        c.sprite.spriteName = spriteName;
        c.sprite.Enabled = true;
        c.Follow();
    }

    public static void Set(UiSprite? like)
    {
        if (like is null) Clear();
        else Set(like.atlas, like.spriteName);
    }

    public static void Clear()
    {
        if (Current?.sprite is { } s)
        {
            s.Enabled = false;
            s.spriteName = "";
        }
    }

    protected override void Awake()
    {
        sprite = GetComponent<UiSprite>() ?? SceneObject.AddComponent<UiSprite>();
        sprite.depth = int.MaxValue;
        if (sprite.spriteName.Length == 0) sprite.Enabled = false;
    }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this) Current = null;
    }

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        var root = UiRoot.Of(SceneObject);
        if (root is null || Transform.Parent is null) return;
        var at = InputFacade.PointerPosition;
        UiRoot.PlaceAtScreen(Transform, at + new Vector2(offset.X, -offset.Y) * root.Scale);
    }

    private static UiCursor? Create()
    {
        var roots = UiRoot.All;
        if (roots.Count == 0) return null;
        var top = roots[^1];
        var obj = new SceneObject("Cursor", top.Transform);
        obj.AddComponent<UiSprite>();
        return obj.AddComponent<UiCursor>();
    }
}

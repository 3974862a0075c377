using System.Numerics;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Tests.Platform.Ui;

/// <summary>A fresh engine, an empty scene and one UI root at a chosen window size; pointer helpers.</summary>
internal sealed class UiFixture
{
    public UiFixture(float windowWidth = 1280f, float windowHeight = 720f)
    {
        Host = new HeadlessHost();
        Host.CreateEmptyScene();
        Localization.Reset();
        UiRoot.ScreenSize = new Vector2(windowWidth, windowHeight);
        Root = new SceneObject("UI Root").AddComponent<UiRoot>();
    }

    public HeadlessHost Host { get; }

    public UiRoot Root { get; }

    /// <summary>A widget of type T on a new object at a local position (virtual units, y up).</summary>
    public T Add<T>(string name, float x = 0f, float y = 0f, float w = 100f, float h = 100f, Transform? parent = null)
        where T : UiWidget, new()
    {
        var obj = new SceneObject(name, parent ?? Root.Transform);
        obj.Transform.LocalPosition = new Vector3(x, y, 0f);
        var widget = obj.AddComponent<T>();
        widget.width = w;
        widget.height = h;
        return widget;
    }

    /// <summary>A sprite with a button on it.</summary>
    public UiButton Button(string name, float x = 0f, float y = 0f, float w = 100f, float h = 100f, Transform? parent = null)
    {
        var s = Add<UiSprite>(name, x, y, w, h, parent);
        return s.SceneObject.AddComponent<UiButton>();
    }

    public void MoveTo(Vector2 pixel)
    {
        Host.Input.PointerPosition = pixel;
        Host.Step();
    }

    public void Down(Vector2 pixel)
    {
        Host.Input.PointerPosition = pixel;
        Host.Input.PointerButtons[0] = true;
        Host.Step();
    }

    public void Up(Vector2? pixel = null)
    {
        if (pixel is { } p) Host.Input.PointerPosition = p;
        Host.Input.PointerButtons[0] = false;
        Host.Step();
    }

    public void Click(Vector2 pixel)
    {
        Down(pixel);
        Up(pixel);
    }

    /// <summary>Press at <paramref name="from"/>, move in <paramref name="steps"/> frames to <paramref name="to"/>, release.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Down(from);
        for (int i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        Up(to);
    }

    /// <summary>Centre of the window.</summary>
    public static Vector2 Centre => UiRoot.ScreenSize / 2f;
}

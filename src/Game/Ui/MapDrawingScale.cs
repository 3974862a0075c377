using System.Numerics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>The level's drawing on the map picture grows and shrinks with the picture as the map zooms.</summary>
public sealed class MapDrawingScale : ScriptComponent
{
    public UiWidget? map;
    public float startSize = 1500f;

    protected override void LateUpdate()
    {
        if (map is null || startSize <= 0f) return;
        Transform.LocalScale = new Vector3(map.width / startSize, map.height / startSize, 1f);
    }
}

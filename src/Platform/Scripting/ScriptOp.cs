/*
 * Names the primitive actions ScriptParser emits and ScriptRunner carries out, so a new one needs
 * handling in both.
 */
namespace DeadlockDrive.Platform.Scripting;

/// <summary>What a primitive script step does.</summary>
public enum ScriptOp
{
    Wait,
    Press,
    Release,
    PressWidget,
    ReleaseWidget,
    PointerUp,
    Pointer,
    PointerBy,
    Screenshot,
    ExpectScene,
    WaitScene,
    WaitObject,
    Mark,
    ExpectMoved,
    Place,
    Quit,
}

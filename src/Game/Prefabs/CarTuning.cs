namespace DeadlockDrive.Game.Prefabs;

/// <summary>How a car drives: the numbers handed to its vehicle physics, tuned by driving them.</summary>
public sealed record CarTuning(
    float Mass,
    float CruiseSpeed,
    float TopSpeed,
    float MotorForce,
    float BrakeForce,
    float MaxSteerAngle,
    float HighSpeedSteerFactor,
    float Grip,
    float SuspensionRest,
    float SpringStrength,
    float Damper,
    float AntiRoll);

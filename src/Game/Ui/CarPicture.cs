/*
 * Builds a small side view of a car out of flat coloured rectangles and circles under one root
 * object. Draw makes the root, sizes and scales it, picks a palette, then adds the parts for the
 * requested kind and a headlight; Wheel adds a tyre and its hub. Parts are placed in unscaled
 * units from the root's centre, the front facing right. Creation order is the layering: windows
 * come after the roof they sit on, hubs after tyres.
 */
using System.Numerics;
using DeadlockDrive.Platform.Rendering;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Ui;

namespace DeadlockDrive.Game.Ui;

/// <summary>Side views of the four cars, built from shapes, for the selection cards and the shop.</summary>
public static class CarPicture
{
    /// <summary>
    /// The value's name goes into the root object's name, so Taxi gives "Car_Taxi"; renaming a
    /// value renames that object too.
    /// </summary>
    public enum Kind
    {
        Taxi,
        Police,
        Sport,
        Truck,
    }

    /// <summary>Draws the car centred on <paramref name="position"/>, about 160 x 70 at scale 1.</summary>
    public static void Draw(Transform parent, Kind kind, Vector2 position, float scale = 1f)
    {
        // A sized panel, so the picture stands where it is put (an empty group would span its parent).
        var root = new SceneObject("Car_" + kind, parent);
        var frame = root.AddComponent<UiPanel>();
        frame.width = 180f;
        frame.height = 90f;
        root.Transform.LocalPosition = new Vector3(position, 0f);
        root.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var t = root.Transform;

        // The fallback arm is the truck's palette. A new kind without its own arms would get truck
        // colours here, and below the saloon shape with the police door and lights.
        var (body, roof) = kind switch
        {
            Kind.Taxi => (Color.Hex(0xF5C21B), Color.Hex(0xF5C21B)),
            Kind.Police => (Color.Hex(0x15171C), Color.Hex(0xF2F2F2)),
            Kind.Sport => (Color.Hex(0xD62D2D), Color.Hex(0xB01F22)),
            _ => (Color.Hex(0x3F6B7D), Color.Hex(0x2F5565)),
        };
        var glass = Color.Hex(0x8FB4CC, 0.9f);

        switch (kind)
        {
            case Kind.Truck:
                // The box spans x from -83 to 27 and the cab from 28 to 84, leaving a one-unit
                // gap. Both end at y -21, just inside the chassis, whose top is at -19.
                UiKit.Sprite(t, "Box", Theme.Solid, Color.Hex(0xC9CFD6), 110f, 62f, new Vector2(-28f, 10f));
                UiKit.Sprite(t, "Cab", Theme.Solid, body, 56f, 50f, new Vector2(56f, 4f));
                UiKit.Sprite(t, "Window", Theme.Solid, glass, 28f, 20f, new Vector2(64f, 14f));
                UiKit.Sprite(t, "Chassis", Theme.Solid, Color.Hex(0x22262C), 180f, 10f, new Vector2(0f, -24f));
                Wheel(t, -58f, -30f, 15f);
                Wheel(t, -30f, -30f, 15f);
                Wheel(t, 58f, -30f, 15f);
                break;
            case Kind.Sport:
                UiKit.Sprite(t, "Body", Theme.Solid, body, 176f, 30f, new Vector2(0f, -10f));
                UiKit.Sprite(t, "Roof", Theme.Solid, roof, 80f, 24f, new Vector2(-6f, 12f));
                UiKit.Sprite(t, "Window", Theme.Solid, glass, 62f, 14f, new Vector2(-6f, 12f));
                UiKit.Sprite(t, "Stripe", Theme.Solid, Color.Hex(0xFFFFFF, 0.8f), 150f, 3f, new Vector2(0f, -8f));
                Wheel(t, -56f, -26f, 14f);
                Wheel(t, 56f, -26f, 14f);
                break;
            default:
                UiKit.Sprite(t, "Body", Theme.Solid, body, 170f, 38f, new Vector2(0f, -8f));
                UiKit.Sprite(t, "Roof", Theme.Solid, roof, 96f, 32f, new Vector2(-4f, 22f));
                UiKit.Sprite(t, "Window", Theme.Solid, glass, 78f, 20f, new Vector2(-4f, 22f));
                // In the roof colour and on the window's centre, so it splits the one pane into
                // two side windows.
                UiKit.Sprite(t, "Pillar", Theme.Solid, roof, 4f, 20f, new Vector2(-4f, 22f));
                if (kind == Kind.Taxi)
                {
                    UiKit.Sprite(t, "Sign", Theme.Solid, Color.Hex(0xFFF4C2), 34f, 12f, new Vector2(-4f, 44f));
                    UiKit.Sprite(t, "Checks", Theme.Solid, Color.Hex(0x1A1A1A), 150f, 4f, new Vector2(0f, -10f));
                }
                else
                {
                    UiKit.Sprite(t, "Door", Theme.Solid, Color.Hex(0xF2F2F2), 70f, 26f, new Vector2(-4f, -8f));
                    // Two 18-wide lamps centred at -14 and 6 leave a 2-unit gap around x -4, the
                    // middle of the roof.
                    UiKit.Sprite(t, "LightRed", Theme.Solid, Color.Hex(0xE53935), 18f, 9f, new Vector2(-14f, 42f));
                    UiKit.Sprite(t, "LightBlue", Theme.Solid, Color.Hex(0x1E6CF0), 18f, 9f, new Vector2(6f, 42f));
                }

                Wheel(t, -52f, -28f, 15f);
                Wheel(t, 52f, -28f, 15f);
                break;
        }

        // Added last so it covers the front edge: the truck's cab ends at 84, the other bodies at
        // 85 to 88.
        UiKit.Sprite(t, "HeadLight", Theme.Circle, Color.Hex(0xFFF1B0), 10f, 8f, new Vector2(kind == Kind.Truck ? 84f : 82f, -8f));
    }

    private static void Wheel(Transform t, float x, float y, float r)
    {
        UiKit.Sprite(t, "Wheel", Theme.Circle, Color.Hex(0x111214), r * 2f, r * 2f, new Vector2(x, y));
        // Same centre as the tyre and under half its width, so it has to be added after the tyre
        // to be seen.
        UiKit.Sprite(t, "Hub", Theme.Circle, Color.Hex(0x9AA0A8), r * 0.9f, r * 0.9f, new Vector2(x, y));
    }
}

using System.Numerics;

namespace DeadlockDrive.Tests.Game.Playthrough;

/// <summary>The ways through each chapter, as a careful driver takes them: waypoints on the ground (x, z).</summary>
public static class Routes
{
    /// <summary>
    /// Chapter 1: up Grand Avenue, west at the third crossing before the barricade, up West Street through its
    /// zombies, back east along the last avenue and north into the tunnel.
    /// </summary>
    public static readonly Vector2[] Level1ToExit =
    [
        new(3, 140), new(-2, 150), new(-64, 150), new(-73, 160), new(-73, 220), new(-64, 230), new(-4, 230), new(3, 240), new(3, 276),
    ];

    /// <summary>
    /// Chapter 1 as a collector drives it, in legs that end where the car must stop: up Grand Avenue over the
    /// picture and the garage key, west along the second avenue into the garage's spot; then into the garage to
    /// the locker; then (after backing out) up Grand Avenue over the first diary page, west, up West Street over the
    /// bolt cutter and the second page, east along the last avenue over the third picture, into the gate's spot;
    /// then through the opened gate into the tunnel.
    /// </summary>
    public static readonly Vector2[][] Level1Collecting =
    [
        [new(-4, -10), new(-4, 20), new(2, 40), new(3, 66), new(-2, 76), new(-30, 76)],
        [new(-26, 62), new(-26, 40)],
        [new(-8, 77), new(-4, 90), new(-4, 118), new(2, 138), new(-12, 148), new(-64, 149), new(-73, 160), new(-73, 220), new(-64, 230), new(-4, 230), new(3, 240), new(3, 256)],
        [new(3, 276)],
    ];

    /// <summary>
    /// Chapter 2: up the Processional past the cordon, east along the square's south side, north up its east side
    /// (west lane, clear of the wreck) and west along City Hall's front onto the forecourt.
    /// </summary>
    public static readonly Vector2[] Level2ToEnd =
    [
        new(3, -30), new(8, -14), new(40, -14), new(47, -4), new(47, 80), new(40, 88), new(8, 88), new(0, 106),
    ];

    /// <summary>
    /// Chapter 3: up the County Road (round the car left in the northbound lane), east along the north track
    /// through the runners to the pond and up to the pump house.
    /// </summary>
    public static readonly Vector2[] Level3ToEnd =
    [
        new(-67.5f, -40), new(-67.5f, 4), new(-71.5f, 13), new(-71.5f, 28), new(-67.5f, 37), new(-67.5f, 106), new(-60, 117), new(0, 118),
        new(70, 118), new(82, 121), new(86, 133),
    ];

    /// <summary>
    /// Chapter 4: through the gate, weaving between the army's blocks and past the lowered boom, up the boulevard
    /// across the campus, through the inner checkpoint onto the laboratory's forecourt.
    /// </summary>
    public static readonly Vector2[] Level4ToEnd =
    [
        new(-0.5f, -137), new(2.5f, -127), new(3, -100), new(3, 60), new(3, 90), new(3, 110),
    ];

    /// <summary>
    /// Chapter 5 as a collector drives it: past the office over diary 8, east along Yard Avenue over the third picture
    /// down past the second shed's door over the blue fuse, round between the sheds and back to Yard Avenue, west along it, up West Lane, east through a
    /// lane of the maze over the red fuse, up Dock Road, west along Quay Road and up between a crane's legs to the yellow
    /// fuse, east over the apron's picture, down past the warehouse's corner over the second to the bomb's spot; then
    /// through the opened door round both side aisles over the six pieces and up the middle aisle to the frame.
    /// </summary>
    public static readonly Vector2[][] Level5Collecting =
    [
        [new(3, -10), new(-10, 12), new(-28, 14), new(-14, 26), new(3, 44), new(3, 84), new(8, 87), new(72, 87), new(80, 78), new(80, 50), new(76, 36), new(50, 36),
         new(30, 50), new(8, 78), new(-4, 90), new(-90, 90), new(-100, 98), new(-100, 140), new(-94, 146), new(-20, 146), new(-4, 152), new(0, 162),
         new(0, 190), new(-8, 200), new(-54, 200), new(-62, 208), new(-62, 221), new(-52, 223), new(-40, 224), new(-22, 214), new(-4, 204), new(10, 194),
         new(18, 178), new(15, 160), new(24, 142), new(38, 138.5f)],
        [new(26, 146), new(40, 145), new(48, 145), new(50, 138), new(50, 128), new(112, 128), new(114, 136), new(114, 154), new(110, 162), new(52, 162), new(48, 152),
         new(52, 145), new(70, 145), new(130, 145)],
    ];

    /// <summary>
    /// Chapter 6 as a collector drives it: through the gate over diary 9, up the Promenade and down the depot path to
    /// the controller at the depot's door, round south of it and back to the Promenade, west along the fairground path to the green wire
    /// under the wheel, north over the lawn to the ring by the jetty, east along the pond path into the plaza over the
    /// fountain's picture, up the west path to the red wire at the glasshouse, round the north Circuit over the last
    /// picture and in behind the stage over the second to the control box.
    /// </summary>
    public static readonly Vector2[][] Level6Collecting =
    [
        [new(-4, -14), new(-8, 0), new(-2, 12), new(0, 50), new(0, 70), new(12, 68), new(24, 59), new(44, 44), new(88, 22), new(91, 17),
         new(84, 8), new(66, 8), new(40, 28), new(8, 36), new(-6, 40), new(-60, 34), new(-92, 42), new(-92, 60), new(-86, 86), new(-78, 95), new(-70, 96),
         new(-46, 96), new(-10, 100), new(-6, 108), new(10, 114), new(12, 128), new(0, 138), new(-14, 134), new(-40, 146), new(-46, 176), new(-80, 196),
         new(-112, 212), new(-126, 230), new(-110, 242), new(0, 242), new(110, 242), new(128, 226), new(128, 206), new(116, 201), new(104, 198), new(91, 189)],
    ];

    /// <summary>
    /// Chapter 7 as a collector drives it: up Route 9 with a swerve onto the gas station's forecourt for card A, up to
    /// Canal Lane and west along it to card B under the water tower, back east behind the canal houses onto Route 9,
    /// through the chicane to the card reader's spot; then on to the dial gate's spot.
    /// </summary>
    public static readonly Vector2[][] Level7Collecting =
    [
        [new(3, 20), new(14, 34), new(18, 44), new(8, 58), new(3, 80), new(3, 100), new(-3, 116), new(-3, 136), new(3, 150), new(3, 180), new(-6, 190),
         new(-84, 190), new(-97, 195), new(-101, 204), new(-92, 209), new(-70, 207), new(-50, 206), new(-12, 201), new(3, 210), new(3, 222), new(-3, 234), new(-3, 249)],
        [new(0, 260)],
    ];

    /// <summary>
    /// The closing run: over the start line, along the bridge from lane to lane round its wrecks, then the far bank's
    /// road east, north, west, north, west and north again to the evacuation point.
    /// </summary>
    public static readonly Vector2[] ClosingRun =
    [
        new(3, 300), new(3.5f, 400), new(3.5f, 420), new(-3.5f, 462), new(-3.5f, 478), new(4, 552), new(4, 568), new(-3, 632), new(-3, 648),
        new(3.5f, 692), new(3.5f, 708), new(-4, 822), new(-4, 838), new(3.5f, 882), new(3.5f, 898), new(0, 960), new(1, 990), new(184, 994),
        new(186, 1114), new(56, 1116), new(54, 1184), new(-58, 1186), new(-60, 1284),
    ];

    /// <summary>
    /// Chapter 2 as a collector drives it, in legs that end where the car must stop: up the Processional, east along
    /// South Avenue over the wrench by the fire engine, up East Mall, west along the square's south side over the
    /// museum's picture, north up its east side over the colonnade's picture into the garden gate's spot; through
    /// the gate to the eye by the cenotaph, round the north hedges and back out; west along the square's south side with a turn in
    /// the square over the second diary page, up its west side into the fire lane's spot; into the lane to the third
    /// page and round inside the yard back out; down the West Mall and along South Avenue over the last picture, back up the
    /// Processional and round the square to City Hall's box.
    /// </summary>
    public static readonly Vector2[][] Level2Collecting =
    [
        [new(3, -120), new(10, -108), new(70, -108), new(96, -108), new(104, -104), new(107, -92), new(107, -20), new(100, -13), new(64, -13),
         new(50, -13), new(47, -2), new(47, 22), new(48, 34), new(52, 46)],
        [new(58, 40), new(66, 42), new(80, 46), new(88, 45), new(91, 52), new(90, 64), new(85, 73), new(76, 74), new(72, 68), new(72, 54), new(68, 46),
         new(62, 40), new(56, 40), new(48, 34), new(47, 20)],
        [new(47, 0), new(40, -13), new(6, -13), new(0, -6), new(0, 6), new(8, 16), new(4, 24), new(-6, 20), new(-6, 6), new(-6, -8), new(-14, -13),
         new(-40, -13), new(-47, -4), new(-47, 40), new(-47, 60), new(-52, 66), new(-54, 72)],
        [new(-58, 72), new(-66, 72), new(-73, 72), new(-79, 70), new(-80, 66), new(-74, 64.5f), new(-67, 66), new(-62, 71), new(-54, 72)],
        [new(-47, 64), new(-47, 56), new(-47, 40), new(-47, -4), new(-60, -13), new(-100, -13), new(-107, -22), new(-107, -100), new(-100, -108), new(-92, -108),
         new(-60, -108), new(-10, -108), new(-3, -100), new(-3, -20), new(6, -13), new(40, -13), new(47, -4), new(47, 80), new(40, 88), new(8, 88),
         new(0, 95)],
    ];

    /// <summary>
    /// Chapter 3 as a collector drives it: up the County Road into the feed store's lot over the picture and the
    /// crowbar, on up the road and out along the tower track to the diary under the water tower, round through
    /// the field and back down to Mill Lane; east and off through the field over the second picture, down the
    /// orchard track to the farmhouse's key and along the south track into the barnyard gate's spot; into the
    /// barnyard to the long pipe (backing out); north through the fields past the windmill's picture into Miller's
    /// Yard's spot; into the yard to the curved pipe (backing out); west along Mill Lane, north through the cattle
    /// pens over the short pipe and east along the north track to the pump house.
    /// </summary>
    public static readonly Vector2[][] Level3Collecting =
    [
        [new(-67.5f, -60), new(-68, -46), new(-76, -38), new(-90, -36), new(-90, -30), new(-91, -20), new(-90, -7), new(-84, -4), new(-78, -1),
         new(-70, 6), new(-71.5f, 13), new(-71.5f, 28), new(-67.5f, 37), new(-67.5f, 50), new(-72, 58), new(-80, 60), new(-92, 61), new(-100, 62),
         new(-108, 57), new(-108, 48), new(-98, 45), new(-88, 51), new(-78, 60), new(-68, 56), new(-67.5f, 48), new(-60, 40), new(-40, 40),
         new(-28, 34), new(-20, 12), new(-4, 2), new(24, -10), new(27, -30), new(28, -48), new(34, -54), new(40, -56), new(44, -66), new(46, -78),
         new(52, -91), new(70, -91), new(96, -89), new(106, -82)],
        [new(106, -72), new(104, -61)],
        [new(94, -86), new(84, -80), new(78, -66), new(78, -30), new(90, 0), new(108, 22), new(116, 28), new(118, 36), new(118, 50)],
        [new(118, 54), new(118, 67)],
        [new(110, 40), new(60, 40), new(-28, 40), new(-36, 48), new(-36, 66), new(-34, 76), new(-32, 86), new(-35, 96), new(-36, 102),
         new(-37, 110), new(-28, 118), new(0, 118), new(70, 118), new(82, 121), new(86, 133)],
    ];

    /// <summary>
    /// Chapter 4 as a collector drives it: through the gate over the service key by the booth, west along the
    /// ring's south side over the diary page into administration's loading bay spot; round through the tents'
    /// ground into the bay to the card (backing out); west and up the ring's west side, along the middle avenue,
    /// over the picture before the cafeteria and round it into the car park to the gate remote; east along the
    /// ring's north side, round the radio mast's corner over its picture, down the ring's east side over the power
    /// plant's picture into the research tower's bay spot; into the bay to the finger (backing out); west past the
    /// tower over the last diary page and up the boulevard to the laboratory's door.
    /// </summary>
    public static readonly Vector2[][] Level4Collecting =
    [
        [new(-0.5f, -137), new(2.5f, -127), new(3, -116), new(-6, -110), new(-2, -98), new(-10, -86), new(-30, -84), new(-46, -80), new(-56, -80)],
        [new(-62, -82), new(-70, -88), new(-64, -95), new(-55, -90), new(-52, -82), new(-52, -72), new(-52, -56)],
        [new(-60, -80), new(-94, -80), new(-103, -70), new(-103, -8), new(-96, 2), new(-62, 3), new(-54, 14), new(-50, 27), new(-66, 30),
         new(-78, 40), new(-80, 52), new(-72, 60), new(-62, 70), new(-50, 80), new(60, 80), new(96, 82), new(100, 96), new(100, 108), new(92, 116),
         new(84, 108), new(88, 94), new(97, 80), new(96, 52), new(103, 40), new(103, 20), new(98, 2), new(97, -20), new(96, -34), new(86, -40)],
        [new(76, -40), new(64, -40)],
        [new(96, -32), new(90, -24), new(70, -22), new(50, -22), new(20, -12), new(4, -4), new(3, 20), new(3, 60), new(3, 90), new(3, 110)],
    ];

    /// <summary>Each chapter's way from its start to its end (its exit, or the spot before its last lock), by scene name.</summary>
    public static readonly IReadOnlyDictionary<string, Vector2[]> ToEnd = new Dictionary<string, Vector2[]>
    {
        ["Level_1"] = Level1ToExit,
        ["Level_2"] = Level2ToEnd,
        ["Level_3"] = Level3ToEnd,
        ["Level_4"] = Level4ToEnd,
    };
}

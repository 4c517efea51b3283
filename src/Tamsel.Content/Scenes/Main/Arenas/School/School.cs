/*
 * Lays out the school and fills it with furniture. The static fields hold the floor plan, the
 * doorways and the room styles; Build runs the Furnish methods on one Arena, then frames and
 * labels the doors and adds the surroundings. SchoolLevel calls Build first, adds hazards, spawn
 * points and portals from its own coordinates and the rectangles and doors here, and only then
 * finishes the arena. Those coordinates are not tied to the furniture, so whoever moves a prop or
 * a wall has to compare them by hand.
 */
using static Tamsel.Content.CommonsProps;
using static Tamsel.Content.Compass;
using static Tamsel.Content.OutdoorProps;
using static Tamsel.Content.StudyProps;

namespace Tamsel.Content;

/// <summary>The school: four rooms north of the hall, and the canteen, the yard and the gym south of it.</summary>
internal static class School
{
    /// <summary>
    /// The areas are given as least x, least z, greatest x, greatest z, and a Rect's Y therefore
    /// means world z. The rooms, the hall and the yard fill this rectangle without gaps or
    /// overlaps, so a moved edge has to move in the neighbour too.
    /// </summary>
    public static readonly Rect Grounds = Arena.Area(-26, -24, 26, 22);
    public static readonly Rect Library = Arena.Area(-26, 6, -13, 22);
    public static readonly Rect Classroom = Arena.Area(-13, 6, 0, 22);
    public static readonly Rect ArtRoom = Arena.Area(0, 6, 13, 22);
    public static readonly Rect Laboratory = Arena.Area(13, 6, 26, 22);
    public static readonly Rect Hall = Arena.Area(-26, -4, 26, 6);
    public static readonly Rect Canteen = Arena.Area(-26, -24, -10, -4);
    public static readonly Rect Yard = Arena.Area(-10, -24, 10, -4);
    public static readonly Rect Gym = Arena.Area(10, -24, 26, -4);
    /// <summary>
    /// Lies inside the yard and must stay square, because YardProps.Pit is given only its width,
    /// here 3.
    /// </summary>
    public static readonly Rect Pit = Arena.Area(5, -22, 8, -19);

    /// <summary>The doors from the hall into the rooms, which are the ones that the door monster haunts.</summary>
    public static readonly Doorway[] HallDoors =
        [new(-19.5f, 6), new(-6.5f, 6), new(6.5f, 6), new(19.5f, 6), new(-18, -4), new(18, -4)];

    /// <summary>
    /// Kept out of HallDoors, so it gets no name mat here and no deadly door in SchoolLevel. Its
    /// width of 6 equals that of the paved path in the yard, which runs from x -3 to 3.
    /// </summary>
    private static readonly Doorway FrontDoor = new(0, -4, Width: 6);
    /// <summary>
    /// These lie in walls that run along z, hence the East heading. The last two open at z -14, the
    /// middle of the yard's paved side paths.
    /// </summary>
    private static readonly Doorway[] SideDoors =
        [new(-13, 14, East), new(0, 14, East), new(13, 14, East), new(-10, -14, East), new(10, -14, East)];
    /// <summary>
    /// Static fields are initialised in the order they are written, so this list has to stay below
    /// the three it is made from. Every room receives the whole list, which lets the rooms on both
    /// sides of a wall agree about its doors.
    /// </summary>
    private static readonly Doorway[] Doors = [FrontDoor, .. HallDoors, .. SideDoors];

    /// <summary>
    /// Used for the grounds as a whole, and also for the yard, which swaps the floor and the trim
    /// but paves its paths with this floor.
    /// </summary>
    private static readonly RoomStyle Brickwork =
        new(Palette.Paving.With(Surface.Slabs), Palette.Brick.With(Surface.Bricks), Palette.Cream);

    private static readonly RoomStyle LibraryStyle =
        new(Palette.Carpet.With(Surface.Checker), Palette.Lilac.With(Surface.Panels), Palette.Plum);

    private static readonly RoomStyle ClassroomStyle =
        new(Palette.Parquet.With(Surface.Planks), Palette.SkyBlue.With(Surface.Panels), Palette.Blue);

    private static readonly RoomStyle ArtRoomStyle =
        new(Palette.Cream.With(Surface.Tiles.Scaled(2)), Palette.Blush.With(Surface.Panels), Palette.Magenta);

    private static readonly RoomStyle LaboratoryStyle =
        new(Palette.Glass.With(Surface.Tiles), Palette.Mint.With(Surface.Tiles.Scaled(0.5f)), Palette.Teal);

    private static readonly RoomStyle HallStyle =
        new(Palette.Linoleum.With(Surface.Checker.Scaled(2)), Palette.Lemon.With(Surface.Panels), Palette.Amber);

    private static readonly RoomStyle CanteenStyle =
        new(Palette.Blush.With(Surface.Checker), Palette.Cream.With(Surface.Tiles.Scaled(0.5f)), Palette.Coral);

    private static readonly RoomStyle GymStyle =
        new(Palette.Court.With(Surface.Planks), Palette.Silver.With(Surface.Bricks), Palette.Indigo);

    /// <summary>
    /// The arena comes back unfinished: the caller still adds to it and then has to call Finish.
    /// </summary>
    public static Arena Build(SceneObject root)
    {
        var arena = new Arena(root.AddChild("School"));
        FurnishLibrary(arena);
        FurnishClassroom(arena);
        FurnishArtRoom(arena);
        FurnishLaboratory(arena);
        FurnishHall(arena);
        FurnishCanteen(arena);
        FurnishYard(arena);
        FurnishGym(arena);

        (string Name, Color Color)[] rooms =
        [
            ("BOOKS", Palette.Purple), ("CLASS", Palette.Blue), ("ART", Palette.Magenta), ("LAB", Palette.Teal),
            ("LUNCH", Palette.Pink), ("GYM", Palette.Indigo),
        ];
        // Zip pairs by position, so rooms must keep the order of HallDoors: the door at x -19.5
        // gets BOOKS and the last one, at x 18, gets GYM. A door without an entry would be skipped
        // silently, with neither frame nor mat.
        foreach (var (door, (name, color)) in HallDoors.Zip(rooms))
        {
            // Both cases end up inside the hall: a north door at z 6 has its mat at z 4, a south
            // door at z -4 has it at z 0.
            var mat = new Vector3(door.X, 0, door.Z > 0 ? door.Z - 2 : door.Z + 4);
            arena.Frame(door, color).Scenery
                .Patch(mat, Outlines.Rounded(new(3.9f, 1.3f), 0.3f), color, Faces.Top, layer: 2)
                .Print(mat, name, 0.66f, Palette.White, Faces.Top, layer: 3);
        }

        // The side doors get a plain frame and no name; the front door is framed in FurnishYard.
        foreach (var door in SideDoors)
            arena.Frame(door, Palette.Wood);

        // The buses stand 7 outside the grounds, at z -31 and z 29, and are turned so that their
        // length runs along x.
        return arena.Town(Grounds, Brickwork).Put(YardProps.Bus, East, (-6, Grounds.Min.Y - 7), (12, Grounds.Max.Y + 7));
    }

    /// <summary>
    /// Props against a wall are placed so that their backs come about 0.3 inside the room's edge. A
    /// bookcase is 0.8 deep, so z 21.3 puts its back at 21.7 for the wall at 22. The cases in a row
    /// are 3 apart, exactly their width, and so form one long shelf.
    /// </summary>
    private static void FurnishLibrary(Arena arena) => arena
        .Room(Library, LibraryStyle, Doors)
        .Put(Bookcase, South, (-21, 21.3f), (-18, 21.3f), (-15, 21.3f), (-17, 17.5f))
        .Put(Bookcase, East, (-25.3f, 8.5f), (-25.3f, 11.5f), (-25.3f, 14.5f))
        .Put(Carpet(new(5.4f, 4.2f), Palette.Plum, Palette.Teal, Palette.Mint), North, (-19.5f, 13.5f))
        .Put(ReadingTable, North, (-15.6f, 9.2f))
        .Put(Globe, North, (-22.8f, 7.2f))
        .Put(Beanbag(Palette.Teal), North, (-22.6f, 16.4f))
        .Put(Beanbag(Palette.Pink), North, (-22.7f, 10.6f));

    /// <summary>
    /// The desks face north to the chalkboard, which itself faces south into the room. The carpet's
    /// centre is also one of SchoolLevel's item places and should stay clear.
    /// </summary>
    private static void FurnishClassroom(Arena arena) => arena
        .Room(Classroom, ClassroomStyle, Doors)
        .Put(Carpet(new(5.6f, 3.4f), Palette.Blue, Palette.Lime, Palette.SkyBlue), North, (-6.5f, 13.2f))
        .Put(Chalkboard, South, (-6.5f, 21.6f))
        .Put(TeachersDesk, South, (-2.4f, 20.2f))
        .Put(Desk(Palette.Blue), North, (-10, 17.2f), (-3.4f, 10.2f))
        .Put(Desk(Palette.Green), North, (-6.5f, 17.2f), (-9.6f, 10.4f))
        .Put(Desk(Palette.Pink), North, (-3, 17.2f))
        .Put(NoticeBoard, East, (-12.65f, 9.2f))
        .Put(Plant, North, (-12.1f, 21.1f), (-0.9f, 6.9f));

    /// <summary>
    /// Headings are angles in degrees, so South - 20 turns an easel a little off the wall. The
    /// splashes share one shape, and their different angles keep the repeats from looking alike.
    /// </summary>
    private static void FurnishArtRoom(Arena arena) => arena
        .Room(ArtRoom, ArtRoomStyle, Doors)
        .Put(Easel(Palette.SkyBlue, Palette.Yellow), South - 20, (3.2f, 18.4f))
        .Put(Easel(Palette.Navy, Palette.White), South + 20, (9.8f, 18.4f))
        .Put(Easel(Palette.Mint, Palette.Pink), South + 30, (10.2f, 9.8f))
        .Put(Crayon(Palette.Purple), North, (5.3f, 21.1f), (0.9f, 6.9f))
        .Put(Crayon(Palette.Green), North, (6.1f, 21.1f), (1.7f, 6.9f))
        .Put(Crayon(Palette.Yellow), North, (6.9f, 21.1f))
        .Put(Crayon(Palette.Blue), North, (7.7f, 21.1f), (0.9f, 7.7f))
        .Put(PaintPot(Palette.Cyan), North, (3, 11.2f), (12, 21))
        .Put(PaintPot(Palette.Pink), North, (12, 7), (1, 21))
        .Put(Splash(Palette.Cyan), 20, (3.4f, 11.8f), (11, 20))
        .Put(Splash(Palette.Pink), 70, (9, 16), (2.6f, 9.4f))
        .Put(Splash(Palette.Lime), 130, (7.4f, 9.2f), (3.4f, 16))
        .Put(Splash(Palette.Lilac), 200, (6.4f, 13.4f), (6.2f, 18), (10.6f, 12.6f));

    /// <summary>
    /// The splashes and the rug both use layer 2, so they must not overlap. The rug's radius is 2
    /// and a splash reaches about 1.31, while the nearer splash is about 3.49 from the rug's
    /// centre.
    /// </summary>
    private static void FurnishLaboratory(Arena arena) => arena
        .Room(Laboratory, LaboratoryStyle, Doors)
        .Put(LabBench, North, (16.6f, 18), (22.6f, 10.4f))
        .Put(LabBench, East, (25, 15.5f))
        .Put(LabBench, South, (18.5f, 21))
        .Put(Globe, North, (14.6f, 20.6f))
        .Put(Splash(Palette.Lime), 40, (22.6f, 12.4f))
        .Put(Splash(Palette.Lilac), 100, (16.4f, 16.4f))
        .Put(Rocket, South, (15.2f, 8.4f))
        .Put(Rug(2, Palette.Mint, Palette.Navy, "?"), North, (19.5f, 14));

    /// <summary>
    /// Apart from the rug and the trophy on the centre line, the furniture comes in pairs at x and
    /// -x. Lockers at 11 and 15 are 4 wide and stand side by side, and the plants at 4.2 flank the
    /// front door, whose edge is at 3.
    /// </summary>
    private static void FurnishHall(Arena arena) => arena
        .Room(Hall, HallStyle, Doors)
        .Put(Rug(2.6f, Palette.White, Palette.Blue), North, (0, 0.6f))
        .Put(Lockers(Palette.Locker), South, (-15, 5.35f), (15, 5.35f))
        .Put(Lockers(Palette.Pink), South, (-11, 5.35f), (11, 5.35f))
        .Put(Lockers(Palette.Teal), North, (-12.5f, -3.35f), (12.5f, -3.35f))
        .Put(Trophy, South, (0, 5))
        .Put(NoticeBoard, South, (-2.5f, 5.65f), (2.5f, 5.65f), (-23.8f, 5.65f), (23.8f, 5.65f))
        .Put(Bench, North, (-7, -3.3f), (7, -3.3f))
        .Put(VendingMachine(Palette.Purple), East, (-25.2f, 1))
        .Put(VendingMachine(Palette.Blue), West, (25.2f, 1))
        .Put(Plant, North, (-25.2f, -3.2f), (25.2f, -3.2f), (-4.2f, -3.2f), (4.2f, -3.2f));

    /// <summary>
    /// The counter is turned to run along the west wall, from z -16 to z -9. The two vending
    /// machines are 1.5 wide and 1.6 apart, which leaves a gap of 0.1.
    /// </summary>
    private static void FurnishCanteen(Arena arena) => arena
        .Room(Canteen, CanteenStyle, Doors)
        .Put(Counter, East, (-25, -12.5f))
        .Put(LunchTable(Palette.Teal), North, (-13.9f, -8.8f), (-20, -17.6f))
        .Put(LunchTable(Palette.Pink), North, (-13.9f, -19.4f))
        .Put(LunchTable(Palette.Yellow), East, (-20.4f, -10.8f))
        .Put(Burger, North, (-24.6f, -5.4f))
        .Put(VendingMachine(Palette.Green), North, (-18.8f, -23.2f))
        .Put(VendingMachine(Palette.Magenta), North, (-17.2f, -23.2f));

    /// <summary>
    /// The same Pit rectangle goes to Room and to the pit prop, which keeps the opening and its
    /// walls together. The cones do not follow it: they stand 0.7 outside three of its corners and
    /// have to be moved by hand.
    /// </summary>
    private static void FurnishYard(Arena arena) => arena
        .Room(Yard, Brickwork with { Floor = Palette.Grass.With(Surface.Turf), Trim = Palette.Tan }, Doors, Pit)
        .Patch(Arena.Area(-3, -24, 3, -4), Brickwork.Floor, layer: 2)
        .Patch(Arena.Area(-10, -16, -3, -12), Brickwork.Floor, layer: 2)
        .Patch(Arena.Area(3, -16, 10, -12), Brickwork.Floor, layer: 2)
        .Frame(FrontDoor, Palette.Barn)
        .Put(YardProps.NameBoard, South, (-6.6f, -4.42f))
        .Put(YardProps.Clock, South, (5.2f, -4.42f))
        .Put(YardProps.Hopscotch, North, (0, -12))
        .Put(YardProps.Pit(Pit.Size.X, depth: 5), North, (Pit.Center.X, Pit.Center.Y))
        .Put(TrafficCone, North, (4.3f, -18.3f), (8.7f, -18.3f), (4.3f, -22.7f))
        .Put(YardProps.Swings, North, (-7, -22.2f))
        .Put(Tree(Palette.Pink), 15, (-8.4f, -18))
        .Put(Tree(Palette.Leaf), -10, (8.2f, -6.4f))
        .Put(FlowerBed(Palette.Magenta), North, (-5, -4.9f), (5, -4.9f))
        .Put(Bench, South, (-6.5f, -11.2f), (6.5f, -11.2f))
        .Put(Lamp, North, (-3.6f, -11.4f), (3.6f, -11.4f))
        .Put(Bush, North, (-8.8f, -9));

    /// <summary>
    /// The court is centred on (17.5, -14), where the middle line and the rug lie too. The north
    /// hoop stands at x 13.5, off the court's axis, because at 17.5 it would be in front of the
    /// hall door at x 18. Higher layers cover lower ones, so the outline on layer 3 stays visible
    /// over the coloured areas on layer 2.
    /// </summary>
    private static void FurnishGym(Arena arena) => arena
        .Room(Gym, GymStyle, Doors)
        .Outline(Arena.Area(12.5f, -21.5f, 22.5f, -6.5f), 0.2f, Palette.White, layer: 3)
        .Patch(Arena.Area(12.5f, -14.1f, 22.5f, -13.9f), Palette.White)
        .Patch(Arena.Area(15.5f, -21.5f, 19.5f, -18), Palette.SkyBlue.With(Surface.Planks), layer: 2)
        .Patch(Arena.Area(15.5f, -10, 19.5f, -6.5f), Palette.SkyBlue.With(Surface.Planks), layer: 2)
        .Put(Rug(1.9f, Palette.White, Palette.Indigo, "T"), North, (17.5f, -14))
        .Put(Hoop, North, (17.5f, -23.3f))
        .Put(Hoop, South, (13.5f, -4.7f))
        .Put(Bleachers, West, (24.8f, -13.5f))
        .Put(VaultingBox, East, (14, -18.2f), (21, -9.8f))
        .Put(Mat(Palette.Blue), North, (12.2f, -22.7f), (23.9f, -5.4f))
        .Put(Ball(Palette.Orange), North, (23.2f, -17.8f), (11.2f, -9.4f), (19, -23))
        .Put(Ball(Palette.White), North, (11, -10.2f));
}

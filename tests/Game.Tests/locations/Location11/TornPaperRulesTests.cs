/*
 * Tests the two table jobs of Location11_BlackRoom, joining the torn pieces and gluing the seams,
 * along with the limits of the pointer's spot. SheetWhole compares piece positions, which Room
 * lays out from a table of places, each given relative to piece 0. GlueLines looks at line points
 * near the needle and marks them in the line itself, so progress lasts from one call to the next.
 * No frames are stepped: the methods are called directly.
 */
namespace Game.Tests;

/// <summary>The torn paper: whole when every laid piece lies within 0.013 m of its place by piece 0; glued point by point.</summary>
public class TornPaperRulesTests : GameTest
{
    private static readonly Vector3 first = new(-5.9f, 0.9125f, -3.45f);
    private static readonly Vector3[] places = [Vector3.Zero, new(0.1f, 0f, 0.04f), new(0.1f, 0f, -0.04f)];

    /// <summary>
    /// Each piece is put at its exact place plus its own offset, so an offset of zero is a perfect
    /// fit. Pass at most three pieces, as there are only three places.
    /// </summary>
    private static Location11_BlackRoom Room(params (Vector3 off, bool laid)[] pieces)
    {
        var room = new GameObject("BlackRoom").AddComponent<Location11_BlackRoom>();
        room.framesFound = [.. pieces.Select((piece, i) =>
        {
            var paper = new GameObject("Piece" + i);
            paper.transform.position = first + places[i] + piece.off;
            return new Location11_BlackRoom_Puzle { puzle = paper, positionForFull = places[i], addedTable = piece.laid };
        })];
        return room;
    }

    /// <summary>
    /// The offsets move piece 1 and the last flag belongs to piece 2. The fourth row tells a
    /// straight-line distance from a limit on each axis: 0.0095 on both gives about 0.0134, over
    /// 0.013, though each alone is under it.
    /// </summary>
    public static TheoryData<string, float, float, bool, bool> Sheets => new()
    {
        { "every piece in its place", 0f, 0f, true, true },
        { "a piece just within the tolerance", 0.0129f, 0f, true, true },
        { "a piece just beyond it", 0.0131f, 0f, true, false },
        { "within it on both axes, beyond it in a straight line", 0.0095f, 0.0095f, true, false },
        { "one piece never laid on the table", 0f, 0f, false, false },
    };

    [Theory, MemberData(nameof(Sheets))]
    public void TheSheetIsWholeOnlyWithEveryPieceLaidAndNearItsPlace(string sheet, float offX, float offZ, bool lastLaid, bool whole)
    {
        Location11_BlackRoom room = Room((Vector3.Zero, true), (new Vector3(offX, 0f, offZ), true), (Vector3.Zero, lastLaid));
        Assert.True(room.SheetWhole() == whole, sheet);
    }

    [Fact]
    public void MovingPieceZeroMovesEveryOtherPiecesPlace()
    {
        Location11_BlackRoom room = Room((Vector3.Zero, true), (Vector3.Zero, true), (Vector3.Zero, true));
        // Places are measured from piece 0, so moving it by 0.05 puts the others 0.05 off without
        // touching them. Moving them by the same amount makes the sheet whole anywhere on the
        // table.
        room.framesFound[0].puzle.transform.position += new Vector3(0.05f, 0f, 0f);
        Assert.False(room.SheetWhole());
        foreach (Location11_BlackRoom_Puzle piece in room.framesFound[1..]) piece.puzle.transform.position += new Vector3(0.05f, 0f, 0f);
        Assert.True(room.SheetWhole());
    }

    [Fact]
    public void ANeedleGluesThePointsItPassesAcrossTheTableAndTheGluingEndsWithTheLast()
    {
        var room = new GameObject("BlackRoom").AddComponent<Location11_BlackRoom>();
        var line = new GameObject("Seam").AddComponent<LineRenderer>();
        // Points are kept relative to the line's transform, so their heights can be read back
        // directly, while the needle's world position has to be compared with them through that
        // transform.
        line.useWorldSpace = false;
        line.transform.position = new Vector3(-5.8f, 0.9f, -3.5f);
        line.SetPositions([new Vector3(0f, 0.003f, 0f), new Vector3(0.02f, 0.003f, 0f)]);
        room.linesForGlue = [line];
        room.pointNeedleGlue = new GameObject("Needle").transform;

        // 0.0074 m off across the table (and high above it) glues the first point; the second is 0.021 m away.
        room.pointNeedleGlue.position = new Vector3(-5.8f, 1.2f, -3.5074f);
        Assert.False(room.GlueLines(0f));
        // A point's own height is its mark: glued points are set to Glued, and the others keep
        // their 0.003. The height of the needle plays no part in the distance.
        Assert.Equal(Location11_BlackRoom.Glued, line.GetPosition(0).Y);
        Assert.Equal(0.003f, line.GetPosition(1).Y);

        // Moved on, the needle leaves the first glued and finishes in the frame it reaches the second.
        room.pointNeedleGlue.position = new Vector3(-5.78f, 0.9f, -3.5f);
        Assert.True(room.GlueLines(0f));
        Assert.Equal(Location11_BlackRoom.Glued, line.GetPosition(0).Y);
    }

    /// <summary>
    /// x is held between -6.06 and -5.6, z between -3.64 and -3.32, and the height is always 0.907.
    /// The first two cases leave the table at opposite corners; the third is inside, so only its
    /// height changes.
    /// </summary>
    [Fact]
    public void ThePointersSpotStaysOnTheTable()
    {
        Approx.Equal(new Vector3(-6.06f, 0.907f, -3.32f), Location11_BlackRoom.OnTable(new Vector3(-7f, 0.2f, 0f)));
        Approx.Equal(new Vector3(-5.6f, 0.907f, -3.64f), Location11_BlackRoom.OnTable(new Vector3(-5f, 3f, -4f)));
        Approx.Equal(new Vector3(-5.8f, 0.907f, -3.5f), Location11_BlackRoom.OnTable(new Vector3(-5.8f, 0.9f, -3.5f)));
    }
}

/*
 * Checks Bezier and cardinal paths, their variants with rotation, and the components that move
 * objects along them. Most tests build a path on its own scene object, edit it through its node
 * methods and query points, lengths or rotations by location, which is a segment index plus a
 * position from 0 to 1 within it. The random edit tests compare the path's state with a full
 * recalculation. The movers are tested on placement and, with the rig supplying time, on speed.
 */
namespace Toolkit.Tests;

public sealed class PathTests : IDisposable
{
    /// <summary>
    /// The sides are 10 long, so the open path measures 30 and the circular one 40.
    /// </summary>
    static readonly Vector3[] Square = [new(0, 0, 0), new(0, 0, 10), new(10, 0, 10), new(10, 0, 0)];

    readonly Rig rig = new();
    /// <summary>
    /// The fixed seed makes the random edits the same in every run.
    /// </summary>
    readonly System.Random dice = new(7);

    public void Dispose() => rig.Dispose();

    static T New<T>() where T : Path, new() => new SceneObject("Path").Add<T>();

    /// <summary>Straight sides of 10.</summary>
    static CardinalPath NewSquare(bool circular)
    {
        var path = New<CardinalPath>();
        path.SetNodes(Square, circular);
        // The tensions come after SetNodes, which decides how many segments there are. A tension
        // of 0 makes the segments straight.
        for (var i = 0; i < path.segmentCount; i++)
            path.SetSegmentTension(i, 0);
        return path;
    }

    static Vector3 Facing(Quaternion rotation) => Vector3.Transform(Vector3.UnitZ, rotation);

    Vector3 AnyPoint() => new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) * 10;

    /// <summary>
    /// An open path clamps: 99 ends at the last corner. A circular one wraps: -3 becomes 37, which
    /// is 7 along the closing side from (10, 0) and so x = 3.
    /// </summary>
    [Theory]
    [InlineData(false, -1, 0, 0)]
    [InlineData(false, 13, 3, 10)]
    [InlineData(false, 20, 10, 10)]
    [InlineData(false, 99, 10, 0)]
    [InlineData(true, 42, 0, 2)]
    [InlineData(true, -3, 3, 0)]
    [InlineData(true, 40, 0, 0)]
    public void ALengthFindsItsPlaceFromAnyStartingSegment(bool circular, float length, float x, float z)
    {
        var path = NewSquare(circular);
        // The start is merely where the search begins. It includes -1 and 4, which are no valid
        // segments, and must not change the result.
        for (var start = -1; start <= 4; start++)
            Near.Equal(new(x, 0, z), path.GetPoint(path.GetLocationByLength(length, start)), 0.011f);
    }

    [Fact]
    public void ACircularPathWithNoLengthStillHasAPlace()
    {
        var path = New<CardinalPath>();
        // Wrapping a length needs the total as divisor, and here that is 0; the query must still
        // give a usable location.
        path.SetNodes([Vector3.One, Vector3.One], circular: true);
        Assert.Equal(Vector3.One, path.GetPoint(path.GetLocationByLength(3)));
    }

    [Fact]
    public void TheWorldScaleTakesThePlaceOfTheObjectsAndMayMirror()
    {
        var path = NewSquare(circular: false);
        (path.Transform.Position, path.Transform.WorldAngles, path.Transform.LocalScale) = (new(0, 1, 0), new(0, 90, 0), new(7));
        path.worldScale = -0.5f;
        // The 30 units are scaled by 0.5. The object's own scale of 7 has no part in it, and the
        // sign does not make the length negative.
        Assert.Equal(15, path.length, 0.001);

        // Scaled by -0.5 and turned by 90 degrees, the second side runs from (-5, 1, 0) to (-5, 1,
        // 5). The closest point is 2 along it, which makes a length of 5 + 2 = 7 and, before
        // scaling, x = 4.
        var location = path.GetClosestLocation(new(-9, 4, 2), stepLength: 0.05f);
        Near.Equal(new(-5, 1, 2), path.GetPoint(location), 0.01f);
        Near.Equal(new(4, 0, 10), path.GetPoint(location, Space.Self), 0.02f);
        Near.Equal(Vector3.UnitZ, path.GetTangent(location));
        Assert.Equal(7, path.GetLength(location), 0.02);
        Near.Equal(path.GetPoint(location), path.GetPoint(path.GetLocationByLength(7)), 0.02f);

        var turn = Angles.Around(Vector3.UnitY, 30);
        // The negative scale reverses the turn, so the result is 90 - 30 = 60 degrees and not 120.
        Near.SameRotation(Angles.Around(Vector3.UnitY, 60), path.TransformRotation(turn));
        Near.SameRotation(turn, path.InverseTransformRotation(path.TransformRotation(turn)));

        path.lengthError = 0.1f;
        // The error is given in world units and the nodes hold it in local ones: 0.1 / 0.5 = 0.2.
        // Changing it also makes the existing samples invalid.
        Assert.Equal((false, 0.2f), (path.isSamplesValid, path[3].lengthError));
        path.worldScale = 0;
        // A scale of 0 could not be inverted, so a tiny one takes its place.
        Assert.Equal(1e-6f, path.worldScale);
    }

    [Fact]
    public void NoRunOfEditsLeavesABezierPathStale()
    {
        var path = New<BezierPathWithRotation>();
        EditAtRandom(path,
            i => path.InsertNode(i, AnyPoint(), AnyPoint(), AnyPoint(), broken: dice.Next(2) == 0),
            i => path.SetNodePosition(i, AnyPoint()),
            i => path.SetNodeForwardControlPoint(i, AnyPoint()),
            i => path.SetNodeBackControlPoint(i, AnyPoint()),
            i => path.SetNodeBroken(i, !path.IsNodeBroken(i)),
            i => path.SetNodeLookTangent(i, true));
    }

    [Fact]
    public void NoRunOfEditsLeavesACardinalPathStale()
    {
        var path = New<CardinalPathWithRotation>();
        EditAtRandom(path,
            i => path.InsertNode(i, AnyPoint()),
            i => path.SetNodePosition(i, AnyPoint()),
            i => path.SetSegmentTension(i, dice.Next(3) / 2f),
            i => path.SetNodes([.. Enumerable.Range(0, 2 + i).Select(_ => AnyPoint())], circular: dice.Next(2) == 0),
            i => path.SetNodeLookTangent(i, true));
    }

    /// <summary>After each edit, the path must be what deriving all of it afresh gives.</summary>
    void EditAtRandom<T>(Path<T> path, params Action<int>[] ownEdits) where T : Path.Node, INodeWithRotation, new()
    {
        // RemoveNode is listed twice to match the two inserting edits, one here and one among
        // ownEdits, so that the node count does not just grow. Once too few nodes are left, a
        // removal is refused.
        Action<int>[] edits =
        [
            .. ownEdits, _ => path.circular = !path.circular,
            _ => path.InsertNode(dice.Next(path.nodeCount + 1)), i => path.RemoveNode(i), i => path.RemoveNode(i),
        ];
        for (var round = 0; round < 500; round++)
        {
            edits[dice.Next(edits.Length)](dice.Next(path.nodeCount));
            var segments = Enumerable.Range(0, path.segmentCount).ToList();
            // The shape has to be read before the forced updates below, or they would hide a
            // segment that the edit had left stale.
            var shape = Shape();
            segments.ForEach(path.UpdateSegment);
            Assert.Equal(Shape(), shape);

            for (var i = 0; i < path.nodeCount; i++)
            {
                // A node is the start of its own segment. The last node of an open path has none,
                // so it is read at the end of the segment before it.
                var tangent = path.GetTangent(i < path.segmentCount ? new(i, 0) : new(i - 1, 1));
                // A zero tangent gives no direction to face. The last node of an open path is
                // checked for the cardinal type alone.
                if (path.node(i).lookTangent && tangent != default && (i < path.segmentCount || path is CardinalPathWithRotation))
                    Near.Equal(tangent, Facing(path.node(i).rotation), 0.01f);
            }

            (Vector3, float)[] Shape() => [.. segments.Select(i => (path.GetPoint(new(i, 0.3f)), path.GetLength(new(i, 1))))];
        }
        // The comparison above can't tell whether a full recalculation is right, so the length is
        // also checked against the integral of the derivative.
        var integral = Enumerable.Range(0, path.segmentCount).Sum(i => SplineTests.Integrate(t => path.GetDerivative(new(i, t))));
        Assert.Equal(integral, path.length, path.lengthError);
    }

    [Fact]
    public void UnbrokenHandlesStayOppositeAndKeepTheirLengths()
    {
        var path = New<BezierPath>();
        path.SetNodeForwardTangent(0, new(2, 0, 0));
        // The back handle swings round to stay opposite, but keeps its length of 1 rather than
        // taking over the 2.
        Near.Equal(new(-1, 0, 0), path.GetNodeBackTangent(0));

        path.SetNodeBroken(0, true);
        path.SetNodeBackTangent(0, new(0, -1, 0));
        Near.Equal(new(2, 0, 0), path.GetNodeForwardControlPoint(0));

        // Of the right angle between them, the handle that is twice as long turns a third.
        path.SetNodeBroken(0, false);
        // The forward handle of length 2 turns by 30 degrees and the back one of length 1 by 60,
        // which makes them opposite: (2 cos 30°, 2 sin 30°) is (√3, 1).
        Near.Equal(new(MathKit.Sqrt3, 1, 0), path.GetNodeForwardTangent(0));
        Near.Equal(new(-MathKit.Sqrt3 / 2, -0.5f, 0), path.GetNodeBackControlPoint(0));
    }

    /// <summary>
    /// The new path runs from z = 0 to z = 10. A node put before or after it extends the line by
    /// 10, and one between goes to the middle, leaving the length at 10.
    /// </summary>
    [Theory]
    [InlineData(0, -10, 20)]
    [InlineData(1, 5, 10)]
    [InlineData(2, 20, 20)]
    public void ANodeInsertedByItselfContinuesTheLine(int index, float z, float length)
    {
        var (bezier, cardinal) = (New<BezierPath>(), New<CardinalPath>());
        cardinal.SetSegmentTension(0, 2);
        cardinal.SetSegmentTension(1, 2);
        foreach (var path in (Path[])[bezier, cardinal])
        {
            // A path must keep two nodes, so this removal is refused and the insertion starts from
            // an unchanged path.
            Assert.False(path.RemoveNode(0));
            path.InsertNode(index);
        }
        Near.Equal(new(0, 0, z), bezier.GetNodePosition(index));
        Near.Equal(Vector3.UnitZ, bezier.GetNodeForwardTangent(index));
        Assert.Equal(length, bezier.length, 0.001);
        Near.Equal(new(0, 0, z), cardinal.GetNodePosition(index));
        // The inserted node takes a tension of 1, not the 2 that its neighbours were given.
        Assert.Equal(1, cardinal.GetSegmentTension(index));
    }

    /// <summary>
    /// A count of 0 means up to the end of the list. A negative start, a single node or a run past
    /// the end is refused, and the path then keeps its two nodes and one segment.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(1, 3, 3)]
    [InlineData(-1, 2, null)]
    [InlineData(0, 1, null)]
    [InlineData(2, 3, null)]
    public void NodesAreSetOnlyFromARunThatTheListHolds(int start, int count, int? nodes)
    {
        var path = New<CardinalPath>();
        Assert.Equal(nodes is not null, path.SetNodes(Square, circular: true, start, count));
        Assert.Equal((nodes ?? 2, nodes ?? 1), (path.nodeCount, path.segmentCount));
        Assert.Equal(Square[nodes is null ? 0 : start], path.GetNodePosition(0));
    }

    [Fact]
    public void RotationsLookAlongThePathOrBlendAndANewNodeTakesItsNeighbours()
    {
        var (bezier, cardinal) = (New<BezierPathWithRotation>(), New<CardinalPathWithRotation>());
        var (rolled, halfRolled) = (Angles.ToRotation(new(0, 0, 80)), Angles.ToRotation(new(0, 0, 40)));
        // The nodes look along the tangent, so the pitch of 30 has to disappear while the roll of
        // 80 stays. Halfway from the unrolled first node that gives 40.
        bezier.SetNodeRatation(1, rolled * Angles.ToRotation(new(30, 0, 0)));
        cardinal.SetNodeRatation(1, rolled * Angles.ToRotation(new(30, 0, 0)));
        foreach (var path in (Path[])[bezier, cardinal])
        {
            var mover = new SceneObject("Mover").Add(new MoveAlongPath { path = path, distance = 5 });
            Assert.Equal(40, mover.Transform.WorldAngles.Z, 0.5);
            path.InsertNode(1);
        }
        Near.SameRotation(halfRolled, bezier.GetNodeRatation(1));
        Near.SameRotation(halfRolled, cardinal.GetNodeRatation(1));
        Assert.True(bezier.IsNodeLookTangent(1) && cardinal.IsNodeLookTangent(1));

        // Once it no longer looks along the tangent, the node can hold a yaw of 90, and halfway
        // from node 0 the blend is 45.
        cardinal.SetNodeLookTangent(1, false);
        cardinal.SetNodeRatation(1, Angles.ToRotation(new(0, 90, 0)));
        Near.SameRotation(Angles.ToRotation(new(0, 45, 0)), cardinal.GetRotation(new(0, 0.5f)));
    }

    [Fact]
    public void WhatATemplateSetsSurvivesAwaking()
    {
        var bead = new Template("Track", track =>
        {
            var path = track.Add(new CardinalPath { worldScale = 2 });
            // The position is in world units, so with a world scale of 2 the node is stored at 4.
            // If awaking reset either value, the bead would not end at 8; its distance of 100 is
            // clamped to the end.
            path.SetNodePosition(1, new(8, 0, 0));
            track.AddChild("Bead").Add(new MoveAlongPath { path = path, distance = 100 });
        }).Instantiate().Transform.Children[0];
        Near.Equal(new(8, 0, 0), bead.Position);
    }

    [Fact]
    public void AMoverRefusesAPathThatWouldMoveWithIt()
    {
        var (cart, track) = (new SceneObject("Cart"), New<BezierPath>());
        var carried = cart.AddChild("Load").Add<BezierPath>();
        var mover = cart.Add(new MoveAlongPath { path = carried });
        // A path on a child would move along with its mover, so it is refused and the property
        // stays null.
        Assert.Null(mover.path);
        mover.path = track;
        mover.path = cart.Add<BezierPath>();
        // A refused path leaves the earlier one in place.
        Assert.Same(track, mover.path);
        Assert.Equal(Enumerable.Repeat("The Path can neither be on moving object itself, nor its children.", 2), rig.Errors);
    }

    /// <summary>
    /// Drag takes 2 per second, so 4 drops to 3, and -0.5 stops at 0 without changing sign.
    /// Pressing with 10 costs 1 per second in friction: a push of 5 gives (5 - 1) * 0.5 = 2, and
    /// one of 0.9 can't start the bead. The last case is capped by maxSpeed at -6.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 0, 0, 3)]
    [InlineData(-0.5f, 2, 0, 0, 0)]
    [InlineData(0, 0, -10, 5, 2)]
    [InlineData(0, 0, -10, 0.9f, 0)]
    [InlineData(0, 0, 0, -50, -6)]
    public void ForceDragAndFrictionChangeTheSpeed(float speed, float drag, float down, float along, float afterHalfASecond)
    {
        var bead = new SceneObject("Bead").Add(new MoveAlongPathPhysics
        {
            path = New<BezierPath>(),
            distance = 5,
            speed = speed,
            maxSpeed = 6,
            drag = drag,
            force = new(0, down, along),
        });
        rig.Pass(0.51);
        Assert.Equal(afterHalfASecond, bead.speed, 0.001);
        Near.Equal(new(0, 0, bead.distance), bead.Transform.Position, 0.011f);
    }

    [Fact]
    public void ABendCostsSpeedAndTheBeadOutlivesItsSegment()
    {
        var path = New<BezierPath>();
        // A corner that turns through the 3-4-5 angle.
        path.InsertNode(2, new(6, 0, 18), new(0.6f, 0, 0.8f), new(-0.6f, 0, -0.8f));
        // The node must be broken first, or turning its forward handle would turn the back one too
        // and bend the straight first segment.
        path.SetNodeBroken(1, true);
        path.SetNodeForwardTangent(1, new(0.6f, 0, 0.8f));
        var bead = new SceneObject("Bead").Add(new MoveAlongPathPhysics { path = path, distance = 9, speed = 5 });
        rig.Pass(0.5);
        // At the corner 5 * 0.8 = 4 is kept along the new direction. The other part, 5 * 0.6 = 3,
        // goes into the turn and costs a tenth of itself as friction.
        Assert.Equal(4 - 3 * 0.1, bead.speed, 0.001);

        // The bead is on the second segment by now. Removing that segment must bring it back to
        // the new end of the path.
        path.RemoveNode(2);
        rig.Pass(0.1);
        Near.Equal(new(0, 0, 10), bead.Transform.Position);
        bead.Enabled = false;
        Assert.Equal(0, bead.speed);
    }
}

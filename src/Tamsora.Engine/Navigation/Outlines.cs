/*
 * Turns the outlines of floors and obstacles into the islands that can be walked on. Cut unites
 * each set through Merge, shrinks the floors and grows the obstacles by the clearance, and
 * subtracts the second from the first. Each polygon left that is large enough becomes an Island,
 * its shell and holes passing through Ring.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using Polygon = NetTopologySuite.Geometries.Polygon;
using Shape = NetTopologySuite.Geometries.Geometry;

namespace Tamsora.Engine.Navigation;

/// <summary>Cuts the furniture out of the floors and keeps a clearance from every edge.</summary>
internal static class Outlines
{
    private const double SmallestIsland = 1;

    /// <summary>Closes the hairline gaps that rounding leaves between floors laid edge to edge.</summary>
    private const double Seam = 0.02;

    private static readonly GeometryFactory Factory = new();

    public static Island[] Cut(IEnumerable<Footprint> floors, IEnumerable<Footprint> obstacles, float clearance)
    {
        var square = new BufferParameters { JoinStyle = JoinStyle.Mitre };
        var bevelled = new BufferParameters { JoinStyle = JoinStyle.Mitre, MitreLimit = 1 };

        // The seam added in Merge is taken off again here: a clearance of 0.55 shrinks by 0.57,
        // which leaves the edge 0.55 inside the true outline.
        var floor = Merge(floors, Seam, square).Buffer(-clearance - Seam, bevelled);
        var blocked = Merge(obstacles, clearance, bevelled);
        var free = OverlayNGRobust.Overlay(floor, blocked, OverlayNG.DIFFERENCE);

        return
        [
            .. PolygonExtracter.GetPolygons(free).Cast<Polygon>()
                .Where(polygon => polygon.Area >= SmallestIsland)
                .Select(polygon => new Island([Ring(polygon.Shell, true), .. polygon.Holes.Select(hole => Ring(hole, false))])),
        ];
    }

    /// <summary>Growing a collection also unites it.</summary>
    private static Shape Merge(IEnumerable<Footprint> footprints, double margin, BufferParameters corners) =>
        Factory.CreateGeometryCollection([.. footprints.Select(ToPolygon)]).Buffer(margin, corners);

    private static Polygon ToPolygon(Footprint footprint) =>
        Factory.CreatePolygon(footprint.Corners.Append(footprint.Corners[0]).Select(c => new Coordinate(c.X, c.Y)).ToArray());

    /// <summary>
    /// Island needs the walkable side on the left of each edge, hence an anticlockwise shell and
    /// clockwise holes.
    /// </summary>
    private static Vector2[] Ring(LinearRing ring, bool anticlockwise)
    {
        // A closed ring repeats its first point at the end, and Island joins last to first itself,
        // so one copy is dropped.
        var points = ring.Coordinates.Skip(1).Select(c => new Vector2((float)c.X, (float)c.Y)).ToArray();
        if (ring.IsCCW != anticlockwise)
        {
            Array.Reverse(points);
        }

        return points;
    }
}

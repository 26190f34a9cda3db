/*
 * Checks ray casts against spheres and boxes placed along the ray Ahead, which runs from the
 * origin along Z. Put places a named object at a depth, and the tests compare hits with distances
 * worked out by hand.
 */
namespace Tests;

public sealed class PhysicsTests : WorldTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    [Fact]
    public void Hits_come_nearest_first_and_skip_what_is_off_behind_or_around_the_start()
    {
        Put("far", 20, new SphereCollider(2));
        Put("near", 5, new BoxCollider(Vector3.One));
        Put("off", 3, new BoxCollider(Vector3.One) { Enabled = false });
        Put("inactive", 2, new SphereCollider(1)).IsActive = false;
        Put("behind", -5, new SphereCollider(1));
        Put("around", 0, new BoxCollider(Vector3.One));
        Put("beside", 9, new BoxCollider(Vector3.One) { Center = new(0.51f, 0, 0) });

        // The unit box at 5 begins at 4.5 and the sphere of radius 2 at 20 begins at 18. "beside"
        // starts at x = 0.01, just off the ray.
        Assert.Equal([("near", 4.5f), ("far", 18)], Physics.CastAll(Ahead).Select(hit => (hit.Object.Name, hit.Distance)));
    }

    [Fact]
    public void Colliders_turn_and_stretch_with_their_objects()
    {
        var plank = Put("plank", 10, new BoxCollider(new Vector3(4, 1, 0.2f)));
        plank.Place(new(0, 0, 10), new(0, 90, 0)).LocalScale = new(2, 1, 1);
        // Stretched to 8 and turned to lie along the ray, the plank reaches from 6 to 14. It is
        // only 0.1 wide to either side, so a ray at x = 0.2 misses.
        Assert.Equal(6, Physics.Cast(Ahead)!.Value.Point.Z, 0.001);
        Assert.Null(Physics.Cast(Ahead with { Origin = new(0.2f, 0, 0) }));

        Put("ball", 4, new SphereCollider(2)).LocalScale = new(0.5f);
        // The scaled radius is 1; at x = 0.6 the surface lies 0.8 before the centre, so 4 - 0.8 =
        // 3.2.
        Assert.Equal(3.2, Physics.Cast(Ahead with { Origin = new(0.6f, 0, 0) })!.Value.Distance, 0.001);
    }

    private SceneObject Put(string name, float z, Collider collider) =>
        Scene.AddObject(name).Place(new(0, 0, z)).Add(collider).Object;
}

using System.Numerics;
using Veldaro.Animals;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;

namespace Veldaro.Game.Tests.Animals;

public class FlightCourseTests
{
    private static GameObject Bird(HeadlessHost host, float yaw)
    {
        host.World.MakeCurrent();
        var go = new GameObject("bird");
        go.Transform.Rotation = Quaternion.AngleAxis(yaw, Vector3.UnitY);
        return go;
    }

    /// <summary>A point more than 30° above the bird makes it climb towards a point ahead at the same distance and
    /// half of it higher; at 30° or less it cruises straight for the point.</summary>
    [Theory]
    [InlineData(0f, 50f, 10f, true)]
    [InlineData(0f, 5f, 50f, false)]
    [InlineData(30f, 0f, 0f, false)]
    public void ACourseSteepAboveTheBirdClimbsAheadFirst(float x, float y, float z, bool climbs)
    {
        using var host = new HeadlessHost();
        var bird = Bird(host, 0f);
        var point = new Vector3(x, y, z);
        var course = new FlightCourse(bird.Transform, null, point);
        Assert.Equal(climbs, course.Climbing);
        float d = point.Length();
        Assert.Equal(climbs ? new Vector3(0f, 0.5f * d, d) : point, course.ClimbTarget);
    }

    /// <summary>Before the first step the final rotation is the identity: a level bird facing +z within 1.5 m of its
    /// point has arrived; turned away, or farther, it has not.</summary>
    [Theory]
    [InlineData(0f, 1.4f, true)]
    [InlineData(0f, 1.6f, false)]
    [InlineData(90f, 1.4f, false)]
    public void TheFirstArrivalTestComparesTheRotationWithTheIdentity(float yaw, float distance, bool arrived)
    {
        using var host = new HeadlessHost();
        var bird = Bird(host, yaw);
        var course = new FlightCourse(bird.Transform, null, new Vector3(distance, 0f, 0f));
        Assert.Equal(arrived, course.Arrived(1.5f));
    }
}

/*
 * Measures the managed memory that three Kavis allocate while they walk between two points and
 * follow a moving target with their eyes. The single test builds its own floor, navigation surface
 * and end points, then runs one local frame loop twice: the first run lets one-off allocations
 * happen, and the second lies between two readings of the allocation counter. An idle Kavi is sent
 * off again in the next frame, so turns, walks and skinning overlap while they are measured. The
 * arrival counts at the end guard against a pass in which nobody moved.
 */
namespace Game.Tests;

/// <summary>What frames of walking, turning, looking and skinned Kavis cost the heap: nothing, once they are under way.</summary>
public class KaviFrameTests : GameTest
{
    [Fact]
    public void WalkingLookingTurningAndSkinningAllocateNothingInSteadyState()
    {
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(20f, 1f, 20f);
        new GameObject("Navigation").AddComponent<NavMeshSurface>();
        var ends = new[] { new GameObject("West").transform, new GameObject("East").transform };
        (ends[0].position, ends[1].position) = (new Vector3(-4f, 0f, 0f), new Vector3(4f, 0f, 0f));
        var watched = new GameObject("Camera").transform;
        GameObject template = Resources.Load<GameObject>("Kavi/Kavi");
        KaviPerson[] kavis = [.. Enumerable.Range(0, 3).Select(i =>
            Object.Instantiate(template, new Vector3(i - 1f, 0f, i), Quaternion.Identity).GetComponent<KaviPerson>())];
        SkinnedMeshRenderer[] parts = Object.FindObjectsOfType<SkinnedMeshRenderer>();
        Step();
        // Every key is filled in here, so the listener below overwrites existing entries and the
        // dictionary has no reason to grow during the measured frames.
        var arrivals = kavis.ToDictionary(kavi => kavi, _ => 0);
        foreach (KaviPerson kavi in kavis)
        {
            kavi.lookLife.LookOnObject(watched);
            kavi.eventFinish.AddListener(() => arrivals[kavi]++);
            // Starting a sound makes its playback, as any sound does; the footsteps of the turns are left out.
            kavi.lookLife.stepLegs.soundsStep = [];
        }

        void Frames(int count)
        {
            for (int frame = 0; frame < count; frame++)
            {
                watched.position = new Vector3(MathF.Sin(frame * 0.02f) * 3f, 1.6f, -3f);
                for (int i = 0; i < kavis.Length; i++)
                {
                    // During the turn before a walk the agent is still off, so timeRotate has to
                    // be checked too; otherwise the order would be given again in each frame of
                    // the turn.
                    if (kavis[i].nma.enabled || kavis[i].timeRotate > 0f) continue;
                    kavis[i].AiWalkToTargetRotate(ends[(frame + i) % 2], kavis[i].eventFinish);
                }
                Step();
                // The mesh is read and dropped so that the work behind the property falls inside
                // the measured frames.
                foreach (SkinnedMeshRenderer part in parts) _ = part.deformedMesh;
            }
        }

        Frames(600);
        // The counter covers the current thread and does not drop when garbage is collected, so
        // the difference is exactly what the second run allocated.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(kavis, kavi => Assert.True(arrivals[kavi] > 1, "she did not walk to and fro"));
    }
}

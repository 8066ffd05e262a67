namespace Engine;

/// <summary>
/// Runs the enabled cloths after <c>LateUpdate</c>, when the body stands where it will be drawn, and takes their turns of the
/// bones back before the next frame's animation.
/// </summary>
internal sealed class ClothPass : EngineModule
{
    private readonly List<BoneCloth> cloths = [];
    private readonly SolvedPose pose = new();

    public ClothPass()
    {
        host.Schedule(FramePhase.ClothReset, pose.Undo);
        host.Schedule(FramePhase.Cloth, SimulateAll);
    }

    public void Add(BoneCloth cloth) => cloths.Add(cloth);

    public void Remove(BoneCloth cloth) => cloths.Remove(cloth);

    private void SimulateAll()
    {
        float delta = Time.deltaTime;
        for (int i = 0; i < cloths.Count; i++)
        {
            BoneCloth cloth = cloths[i];
            try
            {
                cloth.Simulate(pose, delta);
            }
            catch (Exception exception)
            {
                // A wrong set-up would fail again in every frame; disabling it takes it off the list.
                Debug.Exception(exception, cloth);
                cloth.enabled = false;
                i--;
            }
        }
        pose.Seal();
    }
}

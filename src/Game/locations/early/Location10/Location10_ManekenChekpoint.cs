/// <summary>
/// Chapter 10's checkpoints: where the player restarts after a mannequin caught him, and where each mannequin goes back to.
/// </summary>
public class Location10_ManekenChekpoint : Behaviour
{
    /// <summary>The hall before the booth: the last checkpoint, from which only the mannequins of its rooms come back.</summary>
    public const int LastIndex = 2, LastFirstReset = 8, LastEndReset = 20;

    public ManekenData[] manekens = [];
    public int indexSavePoint;
    public Player_Teleport[] savePositionPlayer = [];
    public GameEvent eventRestart = new();

    public void SavePoint(int i) => indexSavePoint = i;

    public void PlayerDeath()
    {
        if (indexSavePoint < savePositionPlayer.Length && savePositionPlayer[indexSavePoint]) savePositionPlayer[indexSavePoint].Click();
        foreach (ManekenData data in manekens)
            if (data != null && data.ResetsAt(indexSavePoint)) PutBack(data, indexSavePoint);
        eventRestart.Invoke();
        WorldPlayer world = GetComponent<WorldPlayer>();
        if (world) world.CameraGlitch(false);
    }

    private static void PutBack(ManekenData data, int checkpoint)
    {
        Mob_Maneken mob = data.maneken;
        NavMeshAgent agent = mob.GetComponent<NavMeshAgent>();
        bool agentOn = agent && agent.enabled;
        if (agent) agent.enabled = false;
        mob.transform.SetPositionAndRotation(data.positionStart[checkpoint], Quaternion.Euler(0f, data.rotationStart[checkpoint], 0f));
        if (agent) agent.enabled = agentOn;
        mob.Activation(data.restartActive);
        mob.ResetManeken();
        if (data.restartCircle) data.restartCircle.Restart();
        if (data.activeCircle) data.activeCircle.Restart();
    }

    /// <summary>Only the attacker moves while it kills.</summary>
    public void ManekenAttack(GameObject attacker)
    {
        foreach (ManekenData data in manekens)
            if (data != null && data.maneken && data.maneken.gameObject != attacker) data.maneken.Stop(true);
    }

    public void StopManekens()
    {
        foreach (ManekenData data in manekens)
            if (data != null && data.maneken) data.maneken.Stop(true);
    }

    public void CanReset(int i) => Record(i)?.canReset = true;

    public void CantReset(int i) => Record(i)?.canReset = false;

    public void ResetActive(int i) => Record(i)?.restartActive = true;

    public void ResetDeactive(int i) => Record(i)?.restartActive = false;

    /// <summary>
    /// The last checkpoint: the first eight records stay where they are on a death, the next twelve come back. With fewer records
    /// than that, only those there are set.
    /// </summary>
    public void LastCheckpoint()
    {
        indexSavePoint = LastIndex;
        for (int i = 0; i < Math.Min(manekens.Length, LastEndReset); i++)
            if (manekens[i] != null) manekens[i].canReset = i >= LastFirstReset;
    }

    public void DeleteManekens()
    {
        foreach (ManekenData data in manekens)
            if (data != null && data.maneken) Destroy(data.maneken.gameObject);
    }

    private ManekenData Record(int i) => i >= 0 && i < manekens.Length ? manekens[i] : null;
}

/// <summary>What the hero does on a key or an animation event: the jump, the beam and the footstep.</summary>
public partial class Metroidvania_Player
{
    private const float BeamLift = 1.4f, BeamReach = 30f, BeamMuzzle = 0.3f, JumpLiftSeconds = 0.2f, JumpLift = 3f;

    public void Jump()
    {
        MobileHaptics.Pulse(0.25f, 12, MobileHaptics.Kind.Action);
        rb.velocity = rb.velocity with { Y = intensityJump, Z = 0f };
        SetTrigger("Jump");
        canJump = false;
        timeJump = JumpLiftSeconds;
        gravity = JumpLift;
        Puff(particleJump);
    }

    /// <summary>Fires the beam to the first thing in the way, or 30 units ahead.</summary>
    public void Shot()
    {
        MobileHaptics.Pulse(0.35f, 12, MobileHaptics.Kind.Action);
        if (cameraGame) cameraGame.Noise(0.05f);
        if (!GlobalTag.minigame || !GlobalTag.minigame.TryGetComponent(out MinigamesController root) || !root.worldObject) return;

        GameObject beam = Instantiate(exampleShot, root.worldObject.transform);
        Vector3 origin = transform.position + Vector3.Up * BeamLift;
        Vector3 direction = side ? Vector3.Right : Vector3.Left;
        Vector3 end = Physics.Raycast(origin, direction, out hit, BeamReach, layerShot, QueryTriggerInteraction.Ignore)
            ? hit.point : origin + direction * BeamReach;
        beam.GetComponent<Metroidvania_PlayerShot>().StartComponent(origin + direction * BeamMuzzle, end);
    }

    /// <summary>A footstep: the floor's material picks the sounds, grass where there is none.</summary>
    public void Step()
    {
        if (fly) return;
        typeMaterialNow = TypeMaterial.grass;
        if (Physics.Raycast(transform.position + Vector3.Up * CastLift, Vector3.Down, out hit, SnapReach, layerFloor, QueryTriggerInteraction.Ignore)
            && hit.collider.TryGetComponent(out ObjectMaterial floor))
            typeMaterialNow = floor.typeMaterial;
        int kind = (int)typeMaterialNow;
        if (kind >= soundsStep.Count || soundsStep[kind].sounds.Count == 0 || !audioStep) return;

        List<AudioClip> sounds = soundsStep[kind].sounds;
        int index = Random.Between(0, sounds.Count - 1);
        if (index == lastIntStep) index = index + 1 >= sounds.Count - 1 ? sounds.Count - 1 : index + 1;
        lastIntStep = index;
        audioStep.clip = sounds[index];
        audioStep.Play();
    }
}

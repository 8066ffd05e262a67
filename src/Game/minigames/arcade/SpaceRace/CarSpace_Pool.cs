/// <summary>
/// Keeps the race's short-lived objects (explosions, rockets, markers, blasts, crystals) for another use instead of destroying
/// them, so a long boss fight makes no garbage. A copy taken again is switched on and its particle effects play from the start.
/// </summary>
public class CarSpace_Pool : Behaviour
{
    private readonly Dictionary<GameObject, Stack<GameObject>> free = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<GameObject, (GameObject template, ParticleSystem[] effects)> made = new(ReferenceEqualityComparer.Instance);

    /// <summary>A copy of the template at the pose under the parent, switched on.</summary>
    public GameObject Take(GameObject template, Vector3 position, Quaternion rotation, Transform parent)
    {
        if (!free.TryGetValue(template, out Stack<GameObject> spare)) free[template] = spare = new Stack<GameObject>();
        while (spare.TryPop(out GameObject copy))
        {
            if (!copy) continue;
            copy.transform.SetParent(parent);
            copy.transform.SetPositionAndRotation(position, rotation);
            copy.SetActive(true);
            foreach (ParticleSystem effect in made[copy].effects)
            {
                effect.Clear();
                if (effect.playOnAwake) effect.Play();
            }
            return copy;
        }
        GameObject fresh = Instantiate(template, position, rotation, parent);
        fresh.SetActive(true);
        made[fresh] = (template, fresh.GetComponentsInChildren<ParticleSystem>(includeInactive: true));
        return fresh;
    }

    /// <summary>Switches a copy off for later; anything the pool did not make is destroyed.</summary>
    public void Give(GameObject copy)
    {
        if (!copy) return;
        if (!made.TryGetValue(copy, out var entry))
        {
            Destroy(copy);
            return;
        }
        if (!copy.activeSelf) return;
        copy.SetActive(false);
        free[entry.template].Push(copy);
    }
}

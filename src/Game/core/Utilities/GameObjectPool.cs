/// <summary>
/// Copies of templates kept for another use instead of being destroyed, so shots and effects made again and again create no
/// garbage. A copy that is switched off is free: it is taken again, posed under the given parent, switched on, and its particle
/// effects start afresh.
/// </summary>
public sealed class GameObjectPool
{
    private readonly Dictionary<GameObject, List<GameObject>> copiesByTemplate = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<GameObject, ParticleSystem[]> effectsByCopy = new(ReferenceEqualityComparer.Instance);

    /// <summary>A free copy of the template, or a new one, at the pose under <paramref name="parent"/>, switched on.</summary>
    public GameObject Take(GameObject template, Vector3 position, Quaternion rotation, Transform parent)
    {
        if (!copiesByTemplate.TryGetValue(template, out List<GameObject> copies)) copiesByTemplate[template] = copies = [];
        for (int i = copies.Count - 1; i >= 0; i--)
        {
            GameObject copy = copies[i];
            if (!copy)
            {
                // Destroyed with its container: forget it.
                effectsByCopy.Remove(copy);
                copies.RemoveAt(i);
            }
            else if (!copy.activeSelf) return Reuse(copy, position, rotation, parent);
        }
        GameObject fresh = Object.Instantiate(template, position, rotation, parent);
        fresh.SetActive(true);
        copies.Add(fresh);
        effectsByCopy[fresh] = fresh.GetComponentsInChildren<ParticleSystem>(includeInactive: true);
        return fresh;
    }

    /// <summary>Switches a copy off for later; anything the pool did not make is destroyed.</summary>
    public void Give(GameObject copy)
    {
        if (!copy) return;
        if (effectsByCopy.ContainsKey(copy)) copy.SetActive(false);
        else Object.Destroy(copy);
    }

    private GameObject Reuse(GameObject copy, Vector3 position, Quaternion rotation, Transform parent)
    {
        copy.transform.SetParent(parent);
        copy.transform.SetPositionAndRotation(position, rotation);
        copy.SetActive(true);
        foreach (ParticleSystem effect in effectsByCopy[copy])
        {
            effect.Clear();
            if (effect.playOnAwake) effect.Play();
        }
        return copy;
    }
}

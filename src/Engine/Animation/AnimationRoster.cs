namespace Engine;

/// <summary>The enabled components of one kind, in the order they were enabled. Stepping one may enable and disable others.</summary>
internal sealed class AnimationRoster<T> where T : Behaviour
{
    private readonly List<T> members = [];
    private readonly HashSet<T> listed = [];

    /// <summary>A member leaves by being disabled.</summary>
    public void Add(T member)
    {
        if (listed.Add(member)) members.Add(member);
    }

    /// <summary>Those that join meanwhile are stepped too, so that what an event switches on is not drawn before it is posed.</summary>
    public void Run(Action<T> step)
    {
        for (int i = 0; i < members.Count; i++)
        {
            try
            {
                if (members[i].isActiveAndEnabled) step(members[i]);
            }
            catch (Exception exception)
            {
                Debug.Exception(exception, members[i]);
            }
        }
        for (int i = members.Count - 1; i >= 0; i--)
        {
            if (members[i].isActiveAndEnabled) continue;
            listed.Remove(members[i]);
            members.RemoveAt(i);
        }
    }
}

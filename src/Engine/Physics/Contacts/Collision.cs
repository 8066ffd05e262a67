using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>What a collider is told about another that it bumps into. A value, so it may be kept.</summary>
public struct Collision
{
    private const int MostContacts = 4;

    private Contacts contacts;

    /// <summary>The other collider.</summary>
    public Collider collider { get; internal set; }

    public readonly Rigidbody? rigidbody => collider.attachedRigidbody;

    /// <summary>That of the other collider's body, or its own if it has none.</summary>
    public readonly Transform transform => collider.bodyTransform;

    /// <inheritdoc cref="transform"/>
    public readonly GameObject gameObject => transform.gameObject;

    /// <summary>The other's velocity less this one's, before they met.</summary>
    public Vector3 relativeVelocity { get; internal set; }

    /// <summary>Up to four; none on exit.</summary>
    public int contactCount { get; private set; }

    public readonly ContactPoint GetContact(int index) => ((ReadOnlySpan<ContactPoint>)contacts)[..contactCount][index];

    internal void Add(ContactPoint contact)
    {
        if (contactCount < MostContacts) contacts[contactCount++] = contact;
    }

    /// <summary>The same collision as told to the other side.</summary>
    internal readonly Collision Mirrored(Collider other)
    {
        var mirrored = new Collision { collider = other, relativeVelocity = -relativeVelocity };
        for (int i = 0; i < contactCount; i++) mirrored.Add(contacts[i] with { normal = -contacts[i].normal });
        return mirrored;
    }

    [InlineArray(MostContacts)]
    private struct Contacts
    {
        private ContactPoint first;
    }
}

using System.Runtime.CompilerServices;
using Jitter2.Dynamics;

namespace Engine;

/// <summary>
/// The physics library keeps a body's contacts, and the bodies it touches, in collections that grow as it first meets others and
/// that it offers no way to size. A body made ahead gets room in them here, so that its first meetings make nothing; the room
/// changes neither what the collections hold nor the order in which they give it.
/// </summary>
internal static class LibraryBodyRoom
{
    // The sizes the collections take at their first growth, enough for a letter resting on the floor beside a few others.
    private const int Touched = 4, Contacted = 3;

    public static void MakeFor(RigidBody body)
    {
        Connections(body).EnsureCapacity(Touched);
        Contacts(body).EnsureCapacity(Contacted);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    private static extern ref List<RigidBody> Connections(RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> Contacts(RigidBody body);
}

namespace Engine;

/// <summary>Finds, before each step, what touches or is about to. Only colliders that are awake or have changed look around.</summary>
internal sealed class ContactSearch(TouchSet touches, ContactWriter writer)
{
    /// <summary>Surfaces this near count as touching.</summary>
    public const float Skin = 0.01f;

    // A piece that reaches no further than this above a neighbour's surface is flush with it.
    private const float Flush = 0.002f;

    private readonly ColliderSet colliders = Module<ColliderSet>.instance;
    private readonly PhysicsRules rules = Module<PhysicsRules>.instance;
    // Room for a scene's moving colliders and a collider's neighbours.
    private readonly List<Collider> searchers = new(256);
    private readonly List<(Piece piece, Separation apart)> obstacles = new(32);
    private int round = 1;

    /// <summary>Solid parts of dynamic bodies are left out: when they move they are awake, and then they search anyway.</summary>
    public void NoteChange(Collider collider)
    {
        if (!collider.isDynamic || collider.isTrigger) Enlist(collider);
    }

    /// <summary>Wakes the bodies that a changed static or kinematic collider has left or come up to.</summary>
    public void WakeDisturbed()
    {
        colliders.CatchUp();
        foreach (Collider collider in searchers)
        {
            if (collider.isTrigger) continue;
            foreach (TouchingPair pair in collider.touching) pair.Disturb();
            foreach (Piece piece in collider.pieces)
                foreach (Piece other in colliders.Near(Widened(piece.shape.bounds, default, Skin)))
                    if (other.collider is { isDynamic: true, isTrigger: false } && rules.CanMeet(collider, other.collider))
                        other.collider.solver!.Wake();
        }
    }

    public void Run(List<SolverBody> bodies, float step)
    {
        foreach (SolverBody body in bodies)
            if (body.isMovable)
                foreach (Collider collider in body.owner.colliders) Enlist(collider);
        foreach (Collider collider in searchers)
            foreach (Piece piece in collider.pieces) Search(piece, step);
        touches.EndUnconfirmed(round++);
        searchers.Clear();
    }

    private static Bounds Widened(Bounds bounds, Vector3 travel, float margin) =>
        new(bounds.center + travel * 0.5f, bounds.size + Vector3.Abs(travel) + new Vector3(margin * 2f));

    private static Vector3 VelocityOf(Collider collider) => collider.isDynamic ? collider.solver!.body.Velocity : Vector3.Zero;

    private void Enlist(Collider collider)
    {
        if (collider.searchRound == round) return;
        collider.searchRound = round;
        searchers.Add(collider);
    }

    private void Search(Piece piece, float step)
    {
        Collider own = piece.collider;
        Bounds bounds = piece.shape.bounds;
        Vector3 travel = VelocityOf(own) * step;
        float margin = 2f * Skin + (own.isDynamic ? SwingOf(piece, own.solver!) * step : 0f);
        obstacles.Clear();
        foreach (Piece other in colliders.Near(Widened(bounds, travel, margin)))
        {
            if (!rules.CanMeet(own, other.collider)) continue;
            Vector3 relativeTravel = travel - VelocityOf(other.collider) * step;
            if (own.isTrigger || other.collider.isTrigger)
            {
                if (Separation.Of(piece.shape, other.shape).gap <= 0f || PassesThrough(piece, other, relativeTravel))
                    touches.Confirm(own, other.collider, round);
            }
            else if (own.isDynamic && !IsLeftTo(other, piece))
            {
                Separation apart = Separation.Of(piece.shape, other.shape);
                if (apart.gap <= margin || IsInTheWay(piece, other, relativeTravel)) obstacles.Add((other, apart));
            }
        }

        for (int i = obstacles.Count - 1; i >= 0; i--)
            if (IsSeam(i)) obstacles.RemoveAt(i);
        foreach ((Piece other, Separation apart) in obstacles) Collide(piece, other, apart, step);
    }

    /// <summary>The most speed that turning can give a point of the piece, beyond that of the body's centre.</summary>
    private static float SwingOf(Piece piece, SolverBody body) =>
        body.body.AngularVelocity.Length()
        * (Vector3.Distance(piece.shape.center, body.body.Position) + piece.shape.bounds.extents.Length() - piece.shape.radius);

    /// <summary>Of two searching dynamic colliders the faster handles the pair, as it looks further ahead.</summary>
    private bool IsLeftTo(Piece other, Piece own) =>
        other.collider.isDynamic && other.collider.searchRound == round
        && (VelocityOf(other.collider).LengthSquared(), other.id).CompareTo((VelocityOf(own.collider).LengthSquared(), own.id)) > 0;

    private static bool IsInTheWay(Piece piece, Piece other, Vector3 travel) =>
        Impact.Find(piece.shape, travel.normalized, travel.Length() + Skin, other.shape, out _);

    /// <summary>A body fast enough to cross a thin trigger within the coming step touches it in this one, or never would.</summary>
    private static bool PassesThrough(Piece piece, Piece other, Vector3 travel) =>
        travel != Vector3.Zero && IsInTheWay(piece, other, travel)
        && Separation.Of(piece.shape with { center = piece.shape.center + travel }, other.shape).gap > 0f;

    /// <summary>
    /// Where a floor or wall is made of several pieces, a body sliding along one would catch on the edge of the next.
    /// That edge cannot really be met, as its whole piece lies behind the surface that already holds the body off.
    /// </summary>
    private bool IsSeam(int index)
    {
        (Piece piece, Separation apart) = obstacles[index];
        foreach ((Piece cover, Separation surface) in obstacles)
        {
            bool pushesTheSameWay = Vector3.Dot(surface.normal, apart.normal) > 0.99999f;
            if (pushesTheSameWay || cover.collider.isDynamic || surface.gap > apart.gap + Skin) continue;
            Vector3 tip = piece.shape.center + piece.shape.Extreme(surface.normal);
            if (Vector3.Dot(tip - surface.point, surface.normal) + piece.shape.radius <= Flush) return true;
        }
        return false;
    }

    private void Collide(Piece own, Piece other, in Separation apart, float step)
    {
        ReadOnlySpan<Separation> contacts = writer.Write(own, other, apart, step);
        if (contacts.IsEmpty) return;

        TouchingPair pair = touches.Confirm(own.collider, other.collider, round);
        float side = pair.first == own.collider ? 1f : -1f;
        Vector3 otherVelocity = other.collider.solver?.body.Velocity ?? default;
        pair.collision.relativeVelocity = side * (otherVelocity - VelocityOf(own.collider));
        foreach (Separation contact in contacts) pair.collision.Add(new ContactPoint(contact.point, contact.normal * side));
    }
}

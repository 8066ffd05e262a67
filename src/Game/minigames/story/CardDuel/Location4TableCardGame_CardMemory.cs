/// <summary>One kind of card of the duel: its three numbers, its face and its picture.</summary>
public class Location4TableCardGame_CardMemory
{
    public int damage, shield, heart;
    public Mesh mesh;
    public Sprite spriteCard;

    /// <summary>The number that counts under the chip's kind: 0 damage, 1 shield, 2 heart.</summary>
    public int Value(int kind) => kind switch { 0 => damage, 1 => shield, _ => heart };
}

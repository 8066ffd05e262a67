/// <summary>What a floor is made of.</summary>
public enum TypeMaterial
{
    ground,
    sand,
    grass,
    wood,
    iron,
    marble,
    snow,
    carpet,
    water,
    deepWater,
    meat,
}

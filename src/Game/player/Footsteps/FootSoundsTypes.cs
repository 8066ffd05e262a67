/// <summary>Step clips per floor, in the order of <see cref="TypeMaterial"/>, for a walker of its own.</summary>
public class FootSoundsTypes
{
    public AudioClip[] soundsGround = [], soundsSand = [], soundsGrass = [], soundsWood = [], soundsIron = [], soundsMarble = [],
        soundsSnow = [], soundsCarpet = [], soundsWater = [], soundsDeepWater = [];
}

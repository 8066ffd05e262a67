using System.Text;

public static class GlobalGameMethods
{
    private const string Consonants = "rtpsdfghjklzvcbnm";
    private const string Vowels = "eyuioa";

    /// <summary>A pronounceable name of 3 to 9 letters; the limit is drawn anew for each letter, so long names are rare.</summary>
    public static string ReturnRandomName()
    {
        var name = new StringBuilder();
        for (bool vowel = Random.Between(0, 9) > 5; name.Length < Random.Between(3, 9); vowel = !vowel)
        {
            string letters = vowel ? Vowels : Consonants;
            char letter = letters[Random.Between(0, letters.Length - 1)];
            name.Append(name.Length == 0 ? char.ToUpperInvariant(letter) : letter);
        }
        return name.ToString();
    }
}

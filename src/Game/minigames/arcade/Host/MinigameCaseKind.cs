/// <summary>What a case of a minigame's pause menu does; the numbers are those of the options rows' kinds.</summary>
public enum MinigameCaseKind
{
    Continue = 27,
    Exit = 28,
    Slide = 29,
    Toggle = 30,
    Restart = 31,
}

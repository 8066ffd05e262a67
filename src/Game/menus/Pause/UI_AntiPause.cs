/// <summary>Marks a location's screen canvas that stays up while the game is paused.</summary>
public class UI_AntiPause : Behaviour;

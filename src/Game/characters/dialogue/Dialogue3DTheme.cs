/// <summary>Who speaks a line, which decides the colours of its letters and how they move.</summary>
public enum Dialogue3DTheme
{
    Kavi = 0,
    KaviOld = 1,
    KaviNew = 2,
    Player = 3,
    ChibiKavi = 4,
    KaviKnow = 5,
    Creepy = 6,
    LittleKavi = 7,
    White = 8,
    Limping = 9,
    KaviDark = 10,
    KaviDream = 11,
    KaviGlasses = 12,
    KaviFon = 13,
}

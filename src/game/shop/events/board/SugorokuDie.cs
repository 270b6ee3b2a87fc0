namespace PebbleCat.Game;

/// <summary>The board game's die. While it spins it shows a new face ten times a second.</summary>
public sealed class SugorokuDie : Node
{
    const float FacesPerSecond = 10;

    readonly Image[] faces;
    float accumulatedTime;
    bool isSpinning;

    public SugorokuDie(float size)
    {
        Size = new(size);
        Add(faces = [.. Enumerable.Range(1, 6).Select(face => Ui.Picture($"Images/Sugoroku/dice{face}", size))]);
        Turn(1);
    }

    /// <summary>The face on show, 1 to 6.</summary>
    public int Face { get; private set; }

    public void Spin() => isSpinning = true;

    public void StopAt(int face)
    {
        (isSpinning, Angle) = (false, 0);
        Turn(face);
        this.Emphasize.MotionStart(0.3f, 1.3f, 1);
    }

    protected override void Update()
    {
        accumulatedTime += Clock.DeltaTime;
        if (!isSpinning)
            return;
        Turn((int)(accumulatedTime * FacesPerSecond) % faces.Length + 1);
        Angle = 14 * Ease.Wave(accumulatedTime, 0.3f);
    }

    void Turn(int face)
    {
        Face = face;
        for (int i = 0; i < faces.Length; i++)
            faces[i].Visible = i + 1 == face;
    }
}

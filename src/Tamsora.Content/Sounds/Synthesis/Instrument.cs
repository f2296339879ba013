namespace Tamsora.Content.Sounds;

/// <summary>Makes the samples of one note, with however long it rings on after being held.</summary>
internal delegate float[] Instrument(float hertz, float heldSeconds);

namespace Tamsora.Engine.Ui;

/// <summary>Where a widget sits, along one axis, in the room it is given.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Takes all the room; a widget of fixed size is centred instead.</summary>
    Stretch,
}

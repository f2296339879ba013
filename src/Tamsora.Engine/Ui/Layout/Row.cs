namespace Tamsora.Engine.Ui;

/// <summary>Children from left to right, centred both ways unless told otherwise.</summary>
public class Row(params ReadOnlySpan<Widget> children) : Flow(Axis.Horizontal, children);

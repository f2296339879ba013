namespace Tamsora.Engine.Ui;

/// <summary>Children from top to bottom, each as wide as the column unless it has a width or an alignment.</summary>
public class Column(params ReadOnlySpan<Widget> children) : Flow(Axis.Vertical, children);

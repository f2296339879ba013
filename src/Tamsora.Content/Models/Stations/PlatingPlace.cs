namespace Tamsora.Content.Models;

/// <summary>One waiter's place at the serving stand, with the two saucers that are used for plating.</summary>
public sealed record PlatingPlace(Node WaitingPos, Node ServePos, Node ServePosTemp, Node TempDish, Node TempDish2);

namespace Harborline.Engine.Drawing;

/// <summary>
/// Sorts its subtree among itself and draws it as one. Below a canvas and with no order of its own, it lets a jointed
/// figure stand in a list or a popup like any other picture.
/// </summary>
public sealed class SortingGroup : Sortable;

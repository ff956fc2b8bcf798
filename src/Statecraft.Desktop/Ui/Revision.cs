namespace Statecraft.Desktop.Ui;

// A count of the changes to what a scene shows: a drawing made at the same count is still true.
public sealed class Revision
{
    public long Count { get; private set; }

    public void Bump() => Count++;
}

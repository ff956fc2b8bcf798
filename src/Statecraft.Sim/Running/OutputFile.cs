using System.Text;

namespace Statecraft.Sim.Running;

// A file the simulator writes (the CSV) whose first failure to write (a full disk, /dev/full) is
// kept rather than thrown into the game: the rest is dropped and the command reports it at the end.
internal sealed class OutputFile(StreamWriter writer) : TextWriter
{
    public string? Failure { get; private set; }

    public override Encoding Encoding => writer.Encoding;

    public override void Write(char value)
    {
        if (Failure is null)
        {
            try
            {
                writer.Write(value);
            }
            catch (IOException e)
            {
                Failure = e.Message;
            }
        }
    }

    public override void Write(char[] buffer, int index, int count)
    {
        if (Failure is null)
        {
            try
            {
                writer.Write(buffer, index, count);
            }
            catch (IOException e)
            {
                Failure = e.Message;
            }
        }
    }

    public override void Write(string? value)
    {
        if (Failure is null)
        {
            try
            {
                writer.Write(value);
            }
            catch (IOException e)
            {
                Failure = e.Message;
            }
        }
    }

    public override void Flush()
    {
        if (Failure is null)
        {
            try
            {
                writer.Flush();
            }
            catch (IOException e)
            {
                Failure = e.Message;
            }
        }
    }

    // Flushes what is left; a failure then is kept like any other. The file is closed either way.
    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Flush();
            try
            {
                writer.Dispose();
            }
            catch (IOException e)
            {
                Failure ??= e.Message;
            }
        }
        base.Dispose(disposing);
    }
}

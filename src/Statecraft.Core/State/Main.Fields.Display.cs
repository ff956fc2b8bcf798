namespace Statecraft.Core;

// Shortage flags: 1 when the matching panel title is drawn in red.
public partial class Main
{
    public int redwork, redfood, redelectric, redecho, redmetal, redalloy;
    public int redreoil, redfuel, redplastic, redprocess, redcomputer, redarmyfuel;
}

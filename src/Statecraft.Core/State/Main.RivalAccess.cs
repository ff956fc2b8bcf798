namespace Statecraft.Core;

// The fields of rival k by number, for the code that walks over all fifteen countries.
public partial class Main
{
    internal ref long WhoContry(int k)
    {
        switch (k)
        {
            case 1: return ref whocontry1;
            case 2: return ref whocontry2;
            case 3: return ref whocontry3;
            case 4: return ref whocontry4;
            case 5: return ref whocontry5;
            case 6: return ref whocontry6;
            case 7: return ref whocontry7;
            case 8: return ref whocontry8;
            case 9: return ref whocontry9;
            case 10: return ref whocontry10;
            case 11: return ref whocontry11;
            case 12: return ref whocontry12;
            case 13: return ref whocontry13;
            case 14: return ref whocontry14;
            case 15: return ref whocontry15;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "Countries are numbered 1 to 15.");
        }
    }

    internal ref int FirstContryRef(int k)
    {
        switch (k)
        {
            case 1: return ref firstcontry1;
            case 2: return ref firstcontry2;
            case 3: return ref firstcontry3;
            case 4: return ref firstcontry4;
            case 5: return ref firstcontry5;
            case 6: return ref firstcontry6;
            case 7: return ref firstcontry7;
            case 8: return ref firstcontry8;
            case 9: return ref firstcontry9;
            case 10: return ref firstcontry10;
            case 11: return ref firstcontry11;
            case 12: return ref firstcontry12;
            case 13: return ref firstcontry13;
            case 14: return ref firstcontry14;
            case 15: return ref firstcontry15;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "Countries are numbered 1 to 15.");
        }
    }

    internal ref long DiploContry(int k)
    {
        switch (k)
        {
            case 1: return ref diplocontry1;
            case 2: return ref diplocontry2;
            case 3: return ref diplocontry3;
            case 4: return ref diplocontry4;
            case 5: return ref diplocontry5;
            case 6: return ref diplocontry6;
            case 7: return ref diplocontry7;
            case 8: return ref diplocontry8;
            case 9: return ref diplocontry9;
            case 10: return ref diplocontry10;
            case 11: return ref diplocontry11;
            case 12: return ref diplocontry12;
            case 13: return ref diplocontry13;
            case 14: return ref diplocontry14;
            case 15: return ref diplocontry15;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "Countries are numbered 1 to 15.");
        }
    }

    internal ref long DiploCode(int k)
    {
        switch (k)
        {
            case 1: return ref diplocode1;
            case 2: return ref diplocode2;
            case 3: return ref diplocode3;
            case 4: return ref diplocode4;
            case 5: return ref diplocode5;
            case 6: return ref diplocode6;
            case 7: return ref diplocode7;
            case 8: return ref diplocode8;
            case 9: return ref diplocode9;
            case 10: return ref diplocode10;
            case 11: return ref diplocode11;
            case 12: return ref diplocode12;
            case 13: return ref diplocode13;
            case 14: return ref diplocode14;
            case 15: return ref diplocode15;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "Countries are numbered 1 to 15.");
        }
    }

    internal ref long IsItWar(int k)
    {
        switch (k)
        {
            case 1: return ref isitwar1;
            case 2: return ref isitwar2;
            case 3: return ref isitwar3;
            case 4: return ref isitwar4;
            case 5: return ref isitwar5;
            case 6: return ref isitwar6;
            case 7: return ref isitwar7;
            case 8: return ref isitwar8;
            case 9: return ref isitwar9;
            case 10: return ref isitwar10;
            case 11: return ref isitwar11;
            case 12: return ref isitwar12;
            case 13: return ref isitwar13;
            case 14: return ref isitwar14;
            case 15: return ref isitwar15;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "Countries are numbered 1 to 15.");
        }
    }

    internal ref long Echono(int k)
    {
        switch (k)
        {
            case 1: return ref echono1;
            case 2: return ref echono2;
            case 3: return ref echono3;
            case 4: return ref echono4;
            case 5: return ref echono5;
            case 6: return ref echono6;
            case 7: return ref echono7;
            case 8: return ref echono8;
            case 9: return ref echono9;
            case 10: return ref echono10;
            case 11: return ref echono11;
            case 12: return ref echono12;
            case 13: return ref echono13;
            case 14: return ref echono14;
            case 15: return ref echono15;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "Countries are numbered 1 to 15.");
        }
    }

    internal ref long ECityHp(int k)
    {
        switch (k)
        {
            case 1: return ref ecityhp1;
            case 2: return ref ecityhp2;
            case 3: return ref ecityhp3;
            case 4: return ref ecityhp4;
            case 5: return ref ecityhp5;
            case 6: return ref ecityhp6;
            case 7: return ref ecityhp7;
            case 8: return ref ecityhp8;
            case 9: return ref ecityhp9;
            case 10: return ref ecityhp10;
            case 11: return ref ecityhp11;
            case 12: return ref ecityhp12;
            case 13: return ref ecityhp13;
            case 14: return ref ecityhp14;
            case 15: return ref ecityhp15;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "Countries are numbered 1 to 15.");
        }
    }

    internal ref long CangetGround(int k)
    {
        switch (k)
        {
            case 1: return ref cangetground1;
            case 2: return ref cangetground2;
            case 3: return ref cangetground3;
            case 4: return ref cangetground4;
            case 5: return ref cangetground5;
            case 6: return ref cangetground6;
            case 7: return ref cangetground7;
            case 8: return ref cangetground8;
            case 9: return ref cangetground9;
            case 10: return ref cangetground10;
            case 11: return ref cangetground11;
            case 12: return ref cangetground12;
            case 13: return ref cangetground13;
            case 14: return ref cangetground14;
            case 15: return ref cangetground15;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "Countries are numbered 1 to 15.");
        }
    }

    internal ref long CangetOil(int k)
    {
        switch (k)
        {
            case 1: return ref cangetoil1;
            case 2: return ref cangetoil2;
            case 3: return ref cangetoil3;
            case 4: return ref cangetoil4;
            case 5: return ref cangetoil5;
            case 6: return ref cangetoil6;
            case 7: return ref cangetoil7;
            case 8: return ref cangetoil8;
            case 9: return ref cangetoil9;
            case 10: return ref cangetoil10;
            case 11: return ref cangetoil11;
            case 12: return ref cangetoil12;
            case 13: return ref cangetoil13;
            case 14: return ref cangetoil14;
            case 15: return ref cangetoil15;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "Countries are numbered 1 to 15.");
        }
    }

    internal ref long CangetCoal(int k)
    {
        switch (k)
        {
            case 1: return ref cangetcoal1;
            case 2: return ref cangetcoal2;
            case 3: return ref cangetcoal3;
            case 4: return ref cangetcoal4;
            case 5: return ref cangetcoal5;
            case 6: return ref cangetcoal6;
            case 7: return ref cangetcoal7;
            case 8: return ref cangetcoal8;
            case 9: return ref cangetcoal9;
            case 10: return ref cangetcoal10;
            case 11: return ref cangetcoal11;
            case 12: return ref cangetcoal12;
            case 13: return ref cangetcoal13;
            case 14: return ref cangetcoal14;
            case 15: return ref cangetcoal15;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "Countries are numbered 1 to 15.");
        }
    }

    internal ref long CangetUranium(int k)
    {
        switch (k)
        {
            case 1: return ref cangeturanium1;
            case 2: return ref cangeturanium2;
            case 3: return ref cangeturanium3;
            case 4: return ref cangeturanium4;
            case 5: return ref cangeturanium5;
            case 6: return ref cangeturanium6;
            case 7: return ref cangeturanium7;
            case 8: return ref cangeturanium8;
            case 9: return ref cangeturanium9;
            case 10: return ref cangeturanium10;
            case 11: return ref cangeturanium11;
            case 12: return ref cangeturanium12;
            case 13: return ref cangeturanium13;
            case 14: return ref cangeturanium14;
            case 15: return ref cangeturanium15;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "Countries are numbered 1 to 15.");
        }
    }

    internal ref long CangetGold(int k)
    {
        switch (k)
        {
            case 1: return ref cangetgold1;
            case 2: return ref cangetgold2;
            case 3: return ref cangetgold3;
            case 4: return ref cangetgold4;
            case 5: return ref cangetgold5;
            case 6: return ref cangetgold6;
            case 7: return ref cangetgold7;
            case 8: return ref cangetgold8;
            case 9: return ref cangetgold9;
            case 10: return ref cangetgold10;
            case 11: return ref cangetgold11;
            case 12: return ref cangetgold12;
            case 13: return ref cangetgold13;
            case 14: return ref cangetgold14;
            case 15: return ref cangetgold15;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "Countries are numbered 1 to 15.");
        }
    }

    // Army group j (1..11) of country k (1..15).
    internal ref long EArmy(int j, int k)
    {
        switch ((j * 100) + k)
        {
            case 101: return ref earmy1s1;
            case 102: return ref earmy1s2;
            case 103: return ref earmy1s3;
            case 104: return ref earmy1s4;
            case 105: return ref earmy1s5;
            case 106: return ref earmy1s6;
            case 107: return ref earmy1s7;
            case 108: return ref earmy1s8;
            case 109: return ref earmy1s9;
            case 110: return ref earmy1s10;
            case 111: return ref earmy1s11;
            case 112: return ref earmy1s12;
            case 113: return ref earmy1s13;
            case 114: return ref earmy1s14;
            case 115: return ref earmy1s15;
            case 201: return ref earmy2s1;
            case 202: return ref earmy2s2;
            case 203: return ref earmy2s3;
            case 204: return ref earmy2s4;
            case 205: return ref earmy2s5;
            case 206: return ref earmy2s6;
            case 207: return ref earmy2s7;
            case 208: return ref earmy2s8;
            case 209: return ref earmy2s9;
            case 210: return ref earmy2s10;
            case 211: return ref earmy2s11;
            case 212: return ref earmy2s12;
            case 213: return ref earmy2s13;
            case 214: return ref earmy2s14;
            case 215: return ref earmy2s15;
            case 301: return ref earmy3s1;
            case 302: return ref earmy3s2;
            case 303: return ref earmy3s3;
            case 304: return ref earmy3s4;
            case 305: return ref earmy3s5;
            case 306: return ref earmy3s6;
            case 307: return ref earmy3s7;
            case 308: return ref earmy3s8;
            case 309: return ref earmy3s9;
            case 310: return ref earmy3s10;
            case 311: return ref earmy3s11;
            case 312: return ref earmy3s12;
            case 313: return ref earmy3s13;
            case 314: return ref earmy3s14;
            case 315: return ref earmy3s15;
            case 401: return ref earmy4s1;
            case 402: return ref earmy4s2;
            case 403: return ref earmy4s3;
            case 404: return ref earmy4s4;
            case 405: return ref earmy4s5;
            case 406: return ref earmy4s6;
            case 407: return ref earmy4s7;
            case 408: return ref earmy4s8;
            case 409: return ref earmy4s9;
            case 410: return ref earmy4s10;
            case 411: return ref earmy4s11;
            case 412: return ref earmy4s12;
            case 413: return ref earmy4s13;
            case 414: return ref earmy4s14;
            case 415: return ref earmy4s15;
            case 501: return ref earmy5s1;
            case 502: return ref earmy5s2;
            case 503: return ref earmy5s3;
            case 504: return ref earmy5s4;
            case 505: return ref earmy5s5;
            case 506: return ref earmy5s6;
            case 507: return ref earmy5s7;
            case 508: return ref earmy5s8;
            case 509: return ref earmy5s9;
            case 510: return ref earmy5s10;
            case 511: return ref earmy5s11;
            case 512: return ref earmy5s12;
            case 513: return ref earmy5s13;
            case 514: return ref earmy5s14;
            case 515: return ref earmy5s15;
            case 601: return ref earmy6s1;
            case 602: return ref earmy6s2;
            case 603: return ref earmy6s3;
            case 604: return ref earmy6s4;
            case 605: return ref earmy6s5;
            case 606: return ref earmy6s6;
            case 607: return ref earmy6s7;
            case 608: return ref earmy6s8;
            case 609: return ref earmy6s9;
            case 610: return ref earmy6s10;
            case 611: return ref earmy6s11;
            case 612: return ref earmy6s12;
            case 613: return ref earmy6s13;
            case 614: return ref earmy6s14;
            case 615: return ref earmy6s15;
            case 701: return ref earmy7s1;
            case 702: return ref earmy7s2;
            case 703: return ref earmy7s3;
            case 704: return ref earmy7s4;
            case 705: return ref earmy7s5;
            case 706: return ref earmy7s6;
            case 707: return ref earmy7s7;
            case 708: return ref earmy7s8;
            case 709: return ref earmy7s9;
            case 710: return ref earmy7s10;
            case 711: return ref earmy7s11;
            case 712: return ref earmy7s12;
            case 713: return ref earmy7s13;
            case 714: return ref earmy7s14;
            case 715: return ref earmy7s15;
            case 801: return ref earmy8s1;
            case 802: return ref earmy8s2;
            case 803: return ref earmy8s3;
            case 804: return ref earmy8s4;
            case 805: return ref earmy8s5;
            case 806: return ref earmy8s6;
            case 807: return ref earmy8s7;
            case 808: return ref earmy8s8;
            case 809: return ref earmy8s9;
            case 810: return ref earmy8s10;
            case 811: return ref earmy8s11;
            case 812: return ref earmy8s12;
            case 813: return ref earmy8s13;
            case 814: return ref earmy8s14;
            case 815: return ref earmy8s15;
            case 901: return ref earmy9s1;
            case 902: return ref earmy9s2;
            case 903: return ref earmy9s3;
            case 904: return ref earmy9s4;
            case 905: return ref earmy9s5;
            case 906: return ref earmy9s6;
            case 907: return ref earmy9s7;
            case 908: return ref earmy9s8;
            case 909: return ref earmy9s9;
            case 910: return ref earmy9s10;
            case 911: return ref earmy9s11;
            case 912: return ref earmy9s12;
            case 913: return ref earmy9s13;
            case 914: return ref earmy9s14;
            case 915: return ref earmy9s15;
            case 1001: return ref earmy10s1;
            case 1002: return ref earmy10s2;
            case 1003: return ref earmy10s3;
            case 1004: return ref earmy10s4;
            case 1005: return ref earmy10s5;
            case 1006: return ref earmy10s6;
            case 1007: return ref earmy10s7;
            case 1008: return ref earmy10s8;
            case 1009: return ref earmy10s9;
            case 1010: return ref earmy10s10;
            case 1011: return ref earmy10s11;
            case 1012: return ref earmy10s12;
            case 1013: return ref earmy10s13;
            case 1014: return ref earmy10s14;
            case 1015: return ref earmy10s15;
            case 1101: return ref earmy11s1;
            case 1102: return ref earmy11s2;
            case 1103: return ref earmy11s3;
            case 1104: return ref earmy11s4;
            case 1105: return ref earmy11s5;
            case 1106: return ref earmy11s6;
            case 1107: return ref earmy11s7;
            case 1108: return ref earmy11s8;
            case 1109: return ref earmy11s9;
            case 1110: return ref earmy11s10;
            case 1111: return ref earmy11s11;
            case 1112: return ref earmy11s12;
            case 1113: return ref earmy11s13;
            case 1114: return ref earmy11s14;
            case 1115: return ref earmy11s15;
            default: throw new ArgumentOutOfRangeException(nameof(j), $"No army group {j} of country {k}.");
        }
    }

    internal int FirstContry(int k) => FirstContryRef(k);
}

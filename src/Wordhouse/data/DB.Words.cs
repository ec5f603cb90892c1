/*
 * Fills two maps that share their keys: word gives the display string of a word id, and
 * word_Priority gives its notebook slot. Each Row call adds to both, so an id found in one is
 * found in the other. The id is the word's identity, and the slot only says where it is listed, so
 * the two numberings run apart. Slots other than 999 cover 0 to 115 with no gap and no duplicate;
 * moving a word means shifting or swapping the slots of others.
 */
namespace Wordhouse.Data;

public partial class DB
{
    /// <summary>
    /// Builds the host's language: the display string of every word and its slot in the word notebook.
    /// Seven ids share one string (the word for rising again) and, with five rarer words, are never listed
    /// (slot 999). docs/language.md explains every word; <see cref="Gloss"/> holds their meanings.
    /// </summary>
    public void Dic_word()
    {
        word = new Dictionary<int, string>();
        word_Priority = new Dictionary<int, int>();
        Row(0, "xlis", 0);
        Row(1, "gteqj", 1);
        Row(2, "iqe", 3);
        Row(3, "tyw", 4);
        Row(4, "xeml", 5);
        Row(5, "qisj", 6);
        Row(6, "wol", 7);
        Row(7, "jexi", 8);
        Row(8, "mylq", 9);
        Row(9, "sawt", 10);
        Row(10, "epqi", 11);
        Row(11, "jaxyl", 18);
        Row(12, "gomyl", 19);
        Row(13, "ilyl", 20);
        Row(14, "ewm", 24);
        Row(15, "txa", 25);
        Row(16, "wexyl", 21);
        Row(17, "sqij", 26);
        Row(18, "mulx", 27);
        Row(19, "qejmo", 999);
        Row(20, "xet", 37);
        Row(21, "ili", 35);
        Row(22, "pojq", 53);
        Row(23, "ymo", 54);
        Row(24, "tik", 38);
        Row(25, "je", 31);
        // The first of the seven ids with this string. A search by text cannot tell them apart, so
        // code that needs one of them has to go by id.
        Row(26, "yqqam", 999);
        Row(27, "ot", 32);
        Row(28, "wys", 33);
        Row(29, "sew", 50);
        Row(30, "gwal", 51);
        Row(31, "jaqe", 52);
        Row(32, "yqqam", 999);
        Row(33, "yqqam", 999);
        Row(34, "tlexo", 48);
        Row(35, "xi", 30);
        Row(36, "lemq", 47);
        Row(37, "qwamt", 57);
        Row(38, "tl.qa", 73);
        Row(39, "el", 97);
        Row(40, "mesq", 36);
        Row(41, "lyxe", 61);
        Row(42, "qolt", 34);
        Row(43, "siqt", 41);
        Row(44, "dyq", 65);
        Row(45, "mwol", 66);
        Row(46, "nq", 110);
        Row(47, "xwelm", 56);
        Row(48, "tejwu", 86);
        Row(49, "pyq", 43);
        Row(50, "jixe", 44);
        Row(51, "qemjo", 62);
        Row(52, "xalm", 12);
        // Shows how id and slot differ: id 53 takes slot 2, between id 1 in slot 1 and id 2 in
        // slot 3.
        Row(53, "ymje", 2);
        Row(54, "igt", 64);
        Row(55, "sylme", 102);
        Row(56, "wumq", 16);
        Row(57, "gex", 15);
        Row(58, "pewx", 17);
        Row(59, "qaly", 46);
        Row(60, "tsyw", 58);
        Row(61, "mewq", 42);
        Row(62, "jyxt", 45);
        Row(63, "gwox", 60);
        Row(64, "yqqam", 999);
        Row(65, "nijq", 63);
        Row(66, "owi", 29);
        Row(67, "lezg", 55);
        Row(68, "fyqle", 999);
        Row(69, "qasyl", 49);
        Row(70, "tsyle", 23);
        Row(71, "omq", 28);
        Row(72, "qaj", 13);
        Row(73, "ixme", 14);
        Row(74, "yqqam", 999);
        Row(75, "gwyln", 101);
        Row(76, "wiwe", 100);
        Row(77, "oq.", 103);
        Row(78, "yqqam", 999);
        // The comma and the space belong to the display string. Unlike the scripts, word strings
        // are not split, so this stays one word with one id.
        Row(79, "ewa, ty", 104);
        Row(80, "xorm", 105);
        Row(81, "kyq", 106);
        Row(82, "mwix", 107);
        Row(83, "tolw", 108);
        Row(84, "ezl", 109);
        Row(85, "xigwe", 78);
        Row(86, "lumwe", 79);
        Row(87, "jewsa", 80);
        Row(88, "qorl", 81);
        Row(89, "tumq", 82);
        Row(90, "wosq", 83);
        Row(91, "ylmet", 84);
        Row(92, "sij", 85);
        Row(93, "gylmi", 112);
        Row(94, "pleq", 113);
        Row(95, "jesw", 88);
        Row(96, "xiu", 87);
        Row(97, "wyme", 90);
        Row(98, "oqt", 91);
        Row(99, "emlij", 89);
        Row(100, "lum qe", 92);
        Row(101, "tajwe", 93);
        Row(102, "tejx", 94);
        Row(103, "syml", 99);
        Row(104, "qox", 98);
        Row(105, "jomt", 95);
        Row(106, "ty", 96);
        Row(107, "gezj", 74);
        Row(108, "jimq", 75);
        Row(109, "wemxi", 76);
        Row(110, "aqyt", 114);
        Row(111, "iwoq", 999);
        Row(112, "yqqam", 999);
        Row(113, "sulq", 22);
        Row(114, "mawj", 77);
        Row(115, "mij", 72);
        Row(116, "xaqil", 111);
        Row(117, "lixwo", 999);
        Row(118, "qyel", 67);
        Row(119, "sowx", 68);
        Row(120, "wilje", 115);
        Row(121, "xeqlo", 999);
        Row(122, "jep!", 39);
        Row(123, "qun", 40);
        Row(124, "qilwe", 69);
        Row(125, "jomse", 70);
        Row(126, "xymoq", 71);
        Row(127, "iwle", 59);
        // Gives the number for "none" an entry of its own in both maps, so a lookup with 999 finds
        // a row instead of throwing KeyNotFoundException.
        Row(999, "", 999);

        // Keeps the two maps in step. A duplicate id makes the first Add throw ArgumentException,
        // so a copied row with an unchanged id stops the creation of the data instead of
        // overwriting a word.
        void Row(int id, string text, int notebookSlot)
        {
            word.Add(id, text);
            word_Priority.Add(id, notebookSlot);
        }
    }
}

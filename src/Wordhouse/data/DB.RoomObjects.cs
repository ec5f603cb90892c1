namespace Wordhouse.Data;

public partial class DB
{
    /// <summary>
    /// Builds the room objects: the words the host's language names each object with, the punctuation shown
    /// after them, the room view that holds the object and the host's face while it is inspected.
    /// docs/objects.md says what each object is.
    /// </summary>
    public void Dic_RoomObjData()
    {
        RoomObjData_word_0 = new Dictionary<int, int>();
        RoomObjData_word_1 = new Dictionary<int, int>();
        RoomObjData_word_2 = new Dictionary<int, int>();
        RoomObjData_symbols = new Dictionary<int, string>();
        RoomObjData_room = new Dictionary<int, int>();
        RoomObjData_face = new Dictionary<int, string>();
        Row(0, 103, 95, 999, "?", 0, "idel");                 // sleep, want?
        Row(1, 42, 113, 999, "", 0, "idel");                  // bed, warm
        Row(2, 15, 24, 999, "", 0, "idel");                   // fire, small
        Row(3, 999, 999, 999, "", 0, "idel");                 // no words
        Row(4, 83, 999, 999, "", 0, "idel");                  // table
        Row(5, 81, 14, 999, "", 0, "idel");                   // cup, water
        Row(6, 94, 97, 999, "", 0, "idel");                   // book, dream
        Row(7, 90, 1, 999, "", 0, "idel");                    // box, gteqj
        Row(8, 27, 61, 999, "", 0, "rough");                  // for, sea
        Row(9, 84, 44, 45, "", 0, "idel");                    // paper, day, month
        Row(10, 82, 999, 999, "", 0, "idel");                 // chair
        Row(11, 120, 999, 999, "", 0, "idel");                // flower
        Row(12, 85, 61, 999, "", 0, "idel");                  // picture, sea
        Row(13, 85, 102, 999, "", 0, "idel");                 // picture, star
        Row(14, 25, 999, 999, "", 0, "idel");                 // you
        Row(15, 30, 110, 999, "", 1, "idel");                 // door, outside
        Row(16, 15, 999, 999, "", 1, "idel");                 // fire
        Row(17, 82, 999, 999, "", 1, "idel");                 // chair
        Row(18, 15, 80, 999, "", 2, "idel");                  // fire, wood
        Row(19, 80, 27, 15, "", 2, "idel");                   // wood, for, fire
        Row(20, 14, 27, 81, "", 2, "idel");                   // water, for, cup
        Row(21, 90, 999, 999, "", 2, "idel");                 // box
        Row(22, 83, 27, 23, "", 2, "idel");                   // table, for, eat
        Row(23, 3, 82, 999, "", 2, "idel");                   // two, chair
        Row(24, 81, 999, 999, "", 2, "idel");                 // cup
        Row(25, 17, 999, 999, "", 2, "idel");                 // fish
        Row(26, 82, 27, 3, "", 2, "idel");                    // chair, for, two
        Row(27, 82, 0, 999, "", 2, "idel");                   // chair, xlis
        Row(28, 94, 999, 999, "", 2, "idel");                 // book
        Row(29, 106, 0, 50, "?", 2, "idel");                  // with, xlis, play?
        Row(30, 84, 51, 999, "", 2, "idel");                  // paper, tomorrow
        Row(31, 4, 84, 999, "", 2, "idel");                   // three, paper
        Row(32, 85, 91, 999, "", 2, "idel");                  // picture, family
        Row(33, 120, 11, 13, "", 2, "idel");                  // flower, red, white
        Row(34, 22, 12, 999, "", 2, "idel");                  // bean, brown
        Row(35, 43, 999, 999, "", 2, "idel");                 // salt
        Row(36, 18, 11, 999, "", 2, "idel");                  // powder, red
        Row(37, 14, 999, 999, "", 2, "idel");                 // water
        Row(38, 17, 24, 999, "", 2, "idel");                  // fish, small
        Row(39, 35, 23, 95, "?", 2, "idel");                  // this, eat, want?
        Row(40, 90, 81, 999, "", 2, "idel");                  // box, cup
        Row(41, 15, 999, 999, "", 2, "idel");                 // fire
        Row(42, 86, 999, 999, "", 2, "idel");                 // window
        Row(43, 85, 48, 0, "", 2, "idel");                    // picture, home, xlis
        Row(44, 14, 27, 123, "", 2, "idel");                  // water, for, hand
        Row(45, 18, 13, 999, "", 2, "idel");                  // powder, white
        Row(46, 22, 16, 999, "", 2, "idel");                  // bean, green
        Row(47, 22, 11, 999, "", 2, "idel");                  // bean, red
        Row(48, 22, 13, 999, "", 2, "idel");                  // bean, white
        Row(49, 18, 12, 999, "", 2, "idel");                  // powder, brown
        Row(50, 90, 114, 999, "", 2, "idel");                 // box, heart
        Row(51, 83, 27, 84, "", 3, "idel");                   // table, for, paper
        Row(52, 82, 999, 999, "", 3, "idel");                 // chair
        Row(53, 15, 24, 999, "", 3, "idel");                  // fire, small
        Row(54, 999, 999, 999, "", 3, "idel");                // no words
        Row(55, 38, 37, 60, "", 3, "idel");                   // study, making, life
        Row(56, 38, 37, 60, "", 3, "idel");                   // study, making, life
        Row(57, 71, 69, 0, "", 3, "idel");                    // ring, gold, xlis
        Row(58, 84, 60, 999, "", 3, "idel");                  // paper, life
        Row(59, 14, 13, 88, "", 3, "idel");                   // water, white, body
        Row(60, 94, 62, 999, "", 3, "idel");                  // book, death
        Row(61, 94, 98, 62, "", 3, "idel");                   // book, after, death
        Row(62, 94, 47, 60, "", 3, "idel");                   // book, secret, life
        Row(63, 94, 47, 60, "", 3, "idel");                   // book, secret, life
        Row(64, 94, 47, 60, "", 3, "idel");                   // book, secret, life
        Row(65, 94, 27, 0, "", 3, "idel");                    // book, for, xlis
        Row(66, 30, 47, 999, "", 3, "idel");                  // door, secret
        Row(67, 90, 24, 999, "", 3, "idel");                  // box, small
        Row(68, 84, 110, 999, "", 3, "idel");                 // paper, outside
        Row(69, 17, 62, 999, "", 3, "idel");                  // fish, death
        Row(70, 85, 88, 999, "", 3, "idel");                  // picture, body
        Row(71, 85, 123, 999, "", 3, "idel");                 // picture, hand
        Row(72, 120, 999, 999, "", 3, "idel");                // flower
        Row(73, 86, 999, 999, "", 3, "idel");                 // window
        Row(74, 84, 63, 1, "", 3, "idel");                    // paper, war, gteqj
        Row(75, 84, 999, 999, "", 3, "idel");                 // paper
        Row(76, 90, 63, 999, "", 4, "close_eye");             // box, war
        Row(77, 79, 1, 999, "", 4, "close_eye");              // goodbye, gteqj
        Row(78, 56, 40, 63, "", 4, "close_eye");              // many, person, war
        Row(79, 69, 63, 999, "", 4, "close_eye");             // gold, war
        Row(80, 85, 1, 0, "", 4, "close_eye");                // picture, gteqj, xlis
        Row(81, 14, 113, 999, "", 5, "idel");                 // water, warm
        Row(82, 25, 999, 999, "", 5, "idel");                 // you
        Row(83, 14, 27, 41, "", 3, "idel");                   // water, for, word
        Row(84, 15, 999, 999, "", 3, "idel");                 // fire
        Row(85, 90, 11, 999, "", 3, "idel");                  // box, red
        Row(86, 30, 999, 999, "", 0, "idel");                 // door
        Row(87, 49, 0, 95, "?", 2, "idel");                   // stand, xlis, want?
        Row(88, 81, 113, 0, "", 2, "idel");                   // cup, warm, xlis
        Row(89, 94, 67, 95, "?", 2, "idel");                  // book, read, want?
        Row(90, 85, 0, 1, "", 0, "idel");                     // picture, xlis, gteqj
        Row(91, 102, 24, 999, "", 0, "idel");                 // star, small
        Row(92, 94, 27, 1, "", 0, "idel");                    // book, for, gteqj
        Row(93, 999, 999, 999, "", 7, "idel");                // no words
        Row(94, 56, 120, 999, "", 8, "idel");                 // many, flower
        Row(95, 120, 27, 0, "", 8, "idel");                   // flower, for, xlis
        Row(96, 90, 999, 999, "", 8, "idel");                 // box
        Row(97, 90, 27, 120, "", 8, "idel");                  // box, for, flower
        Row(98, 120, 70, 46, "", 8, "idel");                  // flower, alive, no
        Row(99, 120, 70, 999, "", 8, "idel");                 // flower, alive
        Row(100, 104, 999, 999, "", 8, "idel");               // sun
        Row(101, 14, 999, 999, "", 8, "idel");                // water
        Row(102, 30, 999, 999, "", 8, "idel");                // door
        Row(103, 120, 14, 95, "?", 8, "idel");                // flower, water, want?
        Row(104, 82, 999, 999, "", 8, "idel");                // chair
        Row(105, 120, 11, 999, "", 8, "idel");                // flower, red
        Row(106, 22, 16, 999, "", 8, "idel");                 // bean, green
        Row(107, 120, 13, 999, "", 8, "idel");                // flower, white
        Row(108, 86, 999, 999, "", 8, "idel");                // window
        Row(109, 44, 60, 999, "", 22, "idel");                // day, life
        Row(110, 27, 123, 999, "", 8, "idel");                // for, hand
        Row(111, 85, 63, 1, "", 3, "bitter_rough");           // picture, war, gteqj
        Row(112, 91, 0, 1, "", 34, "idel");                   // family, xlis, gteqj
        Row(113, 56, 90, 999, "", 4, "idel");                 // many, box
        Row(114, 94, 37, 60, "", 3, "idel");                  // book, making, life
        Row(115, 120, 103, 999, "", 26, "idel");              // flower, sleep
        Row(116, 85, 88, 103, "", 27, "idel");                // picture, body, sleep
        Row(117, 85, 102, 40, "", 27, "idel");                // picture, star, person
        Row(118, 85, 30, 999, "", 27, "idel");                // picture, door
        Row(119, 34, 46, 999, "", 3, "anger");                // recipe, no
        Row(120, 85, 98, 62, "", 27, "idel");                 // picture, after, death
        Row(121, 85, 114, 999, "", 40, "idel");               // picture, heart
        Row(122, 85, 20, 14, "", 41, "idel");                 // picture, blood, water
        Row(123, 85, 40, 73, "", 42, "idel");                 // picture, person, wake
        Row(124, 104, 124, 999, "", 43, "idel");              // sun, morning
        Row(125, 104, 125, 999, "", 44, "idel");              // sun, evening
        Row(126, 102, 126, 999, "", 45, "idel");              // star, night
        Row(127, 102, 999, 999, "", 45, "idel");              // star
        Row(128, 117, 27, 1, "", 45, "idel");                 // lantern, for, gteqj
        Row(129, 63, 58, 1, "", 45, "idel");                  // war, end, gteqj

        void Row(int obj, int first, int second, int third, string symbols, int room, string face)
        {
            RoomObjData_word_0.Add(obj, first);
            RoomObjData_word_1.Add(obj, second);
            RoomObjData_word_2.Add(obj, third);
            RoomObjData_symbols.Add(obj, symbols);
            RoomObjData_room.Add(obj, room);
            RoomObjData_face.Add(obj, face);
        }
    }
}

/*
 * Builds the whole schema on an empty database, and Down takes it apart again. Database.Prepare
 * gets here through Migrate, on a fresh draft as well as on an existing file that lacks this
 * migration. EF Core records a migration once it is applied and does not run it again, so a change
 * made here does not reach databases that already have it; they need a further migration. Accounts
 * is the root of most foreign keys, and tables are created after those they refer to.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Qelvora.Server.Migrations
{
    /// <inheritdoc />
    public partial class Initial : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // Comes before the tables that point to it. Id is text without a generated value, so
            // the code that adds an account has to supply it. None of the columns may be null, and
            // none has a default.
            migrationBuilder.CreateTable(
                name: "Accounts",
                columns: table => new
                {
                    Id = table.Column<string>(type: "TEXT", nullable: false),
                    Email = table.Column<string>(type: "TEXT", nullable: false),
                    Name = table.Column<string>(type: "TEXT", nullable: false),
                    Nickname = table.Column<string>(type: "TEXT", nullable: false),
                    Bio = table.Column<string>(type: "TEXT", nullable: false),
                    PasswordHash = table.Column<string>(type: "TEXT", nullable: false),
                    IsDemo = table.Column<bool>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Accounts", x => x.Id);
                });

            // Holds no account and no foreign key, so deleting a buyer leaves Sold as it was. If
            // an account that redeemed 3 is removed, its Purchases row goes, but the 3 stay
            // counted against the stock.
            migrationBuilder.CreateTable(
                name: "OfferSales",
                columns: table => new
                {
                    OfferId = table.Column<string>(type: "TEXT", nullable: false),
                    Sold = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // One running total per offer. The text is the Id built from shop and good,
                    // and no key ties it to a table, because offers live in the seed files.
                    table.PrimaryKey("PK_OfferSales", x => x.OfferId);
                });

            migrationBuilder.CreateTable(
                name: "SystemPreferences",
                columns: table => new
                {
                    Category = table.Column<string>(type: "TEXT", nullable: false),
                    Key = table.Column<string>(type: "TEXT", nullable: false),
                    Value = table.Column<string>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    // One value for each category and key. There is no account column, unlike
                    // Preferences, so such a value belongs to no single user.
                    table.PrimaryKey("PK_SystemPreferences", x => new { x.Category, x.Key });
                });

            migrationBuilder.CreateTable(
                name: "Achievements",
                columns: table => new
                {
                    AccountId = table.Column<string>(type: "TEXT", nullable: false),
                    GameId = table.Column<string>(type: "TEXT", nullable: false),
                    GoodId = table.Column<string>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    // The three columns together allow an account the same good in the same game
                    // only once; a second insert fails. Only AccountId is a foreign key, since
                    // games and goods are not kept in the database.
                    table.PrimaryKey("PK_Achievements", x => new { x.AccountId, x.GameId, x.GoodId });
                    table.ForeignKey(
                        name: "FK_Achievements_Accounts_AccountId",
                        column: x => x.AccountId,
                        principalTable: "Accounts",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "FriendLinks",
                columns: table => new
                {
                    InviterId = table.Column<string>(type: "TEXT", nullable: false),
                    InviteeId = table.Column<string>(type: "TEXT", nullable: false),
                    Accepted = table.Column<bool>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // The pair has a direction: an invitation from A to B and one from B to A are
                    // two different rows to the database. Code that asks whether two accounts are
                    // linked has to look at both orders.
                    table.PrimaryKey("PK_FriendLinks", x => new { x.InviterId, x.InviteeId });
                    // Both ends cascade, so a link disappears when either the invited or the
                    // inviting account is deleted.
                    table.ForeignKey(
                        name: "FK_FriendLinks_Accounts_InviteeId",
                        column: x => x.InviteeId,
                        principalTable: "Accounts",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                    table.ForeignKey(
                        name: "FK_FriendLinks_Accounts_InviterId",
                        column: x => x.InviterId,
                        principalTable: "Accounts",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "Holdings",
                columns: table => new
                {
                    AccountId = table.Column<string>(type: "TEXT", nullable: false),
                    GoodId = table.Column<string>(type: "TEXT", nullable: false),
                    Quantity = table.Column<long>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // One row per account and good, so a change in quantity updates that row
                    // instead of adding another. The key begins with AccountId and so also serves
                    // lookups of everything an account holds; that is why no separate index on
                    // AccountId is made below.
                    table.PrimaryKey("PK_Holdings", x => new { x.AccountId, x.GoodId });
                    table.ForeignKey(
                        name: "FK_Holdings_Accounts_AccountId",
                        column: x => x.AccountId,
                        principalTable: "Accounts",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Must exist before Houses, which refers to it. OwnerId is the only column here that
            // may be null, which the foreign key's SetNull depends on.
            migrationBuilder.CreateTable(
                name: "Lands",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Region = table.Column<string>(type: "TEXT", nullable: false),
                    X = table.Column<int>(type: "INTEGER", nullable: false),
                    Y = table.Column<int>(type: "INTEGER", nullable: false),
                    Key = table.Column<string>(type: "TEXT", nullable: false),
                    OwnerId = table.Column<string>(type: "TEXT", nullable: true)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Lands", x => x.Id);
                    // Deleting an account keeps its lands and only clears their owner. With
                    // Cascade instead, the plots themselves would vanish from the map, along with
                    // any house that stands on them.
                    table.ForeignKey(
                        name: "FK_Lands_Accounts_OwnerId",
                        column: x => x.OwnerId,
                        principalTable: "Accounts",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.SetNull);
                });

            // LandId is a plain number here, without a foreign key. Deleting a land therefore
            // leaves its missions in place, and the database does not check that the land exists;
            // only the account is tied by a key.
            migrationBuilder.CreateTable(
                name: "Missions",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    AccountId = table.Column<string>(type: "TEXT", nullable: false),
                    LandId = table.Column<int>(type: "INTEGER", nullable: false),
                    Activity = table.Column<string>(type: "TEXT", nullable: false),
                    GoodId = table.Column<string>(type: "TEXT", nullable: false),
                    Amount = table.Column<int>(type: "INTEGER", nullable: false),
                    Started = table.Column<DateTime>(type: "TEXT", nullable: false),
                    Completes = table.Column<DateTime>(type: "TEXT", nullable: false),
                    Expires = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    // Autoincrement keeps SQLite from handing out the id of a deleted row again,
                    // so an old mission id cannot come to mean a newer mission.
                    table.PrimaryKey("PK_Missions", x => x.Id);
                    table.ForeignKey(
                        name: "FK_Missions_Accounts_AccountId",
                        column: x => x.AccountId,
                        principalTable: "Accounts",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Finished may be null, so a play can be stored before it has an end, whereas Score
            // and PrizePending need a value from the first insert. Times are stored as text with
            // the year first, so comparing or sorting the text gives the order in time.
            migrationBuilder.CreateTable(
                name: "Plays",
                columns: table => new
                {
                    Id = table.Column<string>(type: "TEXT", nullable: false),
                    AccountId = table.Column<string>(type: "TEXT", nullable: false),
                    GameId = table.Column<string>(type: "TEXT", nullable: false),
                    Started = table.Column<DateTime>(type: "TEXT", nullable: false),
                    Avatars = table.Column<string>(type: "TEXT", nullable: false),
                    ToolBonus = table.Column<double>(type: "REAL", nullable: false),
                    Finished = table.Column<DateTime>(type: "TEXT", nullable: true),
                    Score = table.Column<double>(type: "REAL", nullable: false),
                    PrizePending = table.Column<bool>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // The id is text and not generated by the database, so whoever starts a play
                    // has to bring a unique one.
                    table.PrimaryKey("PK_Plays", x => x.Id);
                    table.ForeignKey(
                        name: "FK_Plays_Accounts_AccountId",
                        column: x => x.AccountId,
                        principalTable: "Accounts",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "Preferences",
                columns: table => new
                {
                    AccountId = table.Column<string>(type: "TEXT", nullable: false),
                    Category = table.Column<string>(type: "TEXT", nullable: false),
                    Key = table.Column<string>(type: "TEXT", nullable: false),
                    Value = table.Column<string>(type: "TEXT", nullable: false),
                    Written = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    // Each account has one value per category and key. As AccountId leads the key,
                    // reading all preferences of an account, or all in one category, can use the
                    // key's own index.
                    table.PrimaryKey("PK_Preferences", x => new { x.AccountId, x.Category, x.Key });
                    table.ForeignKey(
                        name: "FK_Preferences_Accounts_AccountId",
                        column: x => x.AccountId,
                        principalTable: "Accounts",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Counts per account, next to the totals per offer in OfferSales. Booking raises both,
            // and only this half is deleted with the account.
            migrationBuilder.CreateTable(
                name: "Purchases",
                columns: table => new
                {
                    AccountId = table.Column<string>(type: "TEXT", nullable: false),
                    OfferId = table.Column<string>(type: "TEXT", nullable: false),
                    Count = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // The order of the columns matters to callers: ShopRoutes passes the account
                    // id and then the offer id to Find, which matches key values by position.
                    table.PrimaryKey("PK_Purchases", x => new { x.AccountId, x.OfferId });
                    table.ForeignKey(
                        name: "FK_Purchases_Accounts_AccountId",
                        column: x => x.AccountId,
                        principalTable: "Accounts",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Expires is only data to the database. A row past that time stays until code deletes
            // it or its account goes, so readers have to compare the time themselves.
            migrationBuilder.CreateTable(
                name: "Sessions",
                columns: table => new
                {
                    TokenHash = table.Column<string>(type: "TEXT", nullable: false),
                    AccountId = table.Column<string>(type: "TEXT", nullable: false),
                    Expires = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    // A session is looked up by the hash of its token, and there is no column for
                    // the token itself. One account may have several sessions at once.
                    table.PrimaryKey("PK_Sessions", x => x.TokenHash);
                    table.ForeignKey(
                        name: "FK_Sessions_Accounts_AccountId",
                        column: x => x.AccountId,
                        principalTable: "Accounts",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // A log that may hold many rows for the same account and scene, hence a generated id
            // instead of a key made of its columns. The id is a long, and with Autoincrement it
            // grows with each insert.
            migrationBuilder.CreateTable(
                name: "Visits",
                columns: table => new
                {
                    Id = table.Column<long>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    AccountId = table.Column<string>(type: "TEXT", nullable: false),
                    Scene = table.Column<string>(type: "TEXT", nullable: false),
                    SceneType = table.Column<int>(type: "INTEGER", nullable: false),
                    Action = table.Column<int>(type: "INTEGER", nullable: false),
                    At = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Visits", x => x.Id);
                    table.ForeignKey(
                        name: "FK_Visits_Accounts_AccountId",
                        column: x => x.AccountId,
                        principalTable: "Accounts",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Created after Lands and before Placements, because it refers to the one and is
            // referred to by the other.
            migrationBuilder.CreateTable(
                name: "Houses",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    AccountId = table.Column<string>(type: "TEXT", nullable: false),
                    LandId = table.Column<int>(type: "INTEGER", nullable: false),
                    Key = table.Column<string>(type: "TEXT", nullable: false),
                    CustomAttributes = table.Column<string>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Houses", x => x.Id);
                    // A house goes with its account by this key. Its land stays, with the owner
                    // cleared, and is then free for another house.
                    table.ForeignKey(
                        name: "FK_Houses_Accounts_AccountId",
                        column: x => x.AccountId,
                        principalTable: "Accounts",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                    // The second way for a house to go: deleting the land takes the house with it,
                    // whichever account the house belongs to.
                    table.ForeignKey(
                        name: "FK_Houses_Lands_LandId",
                        column: x => x.LandId,
                        principalTable: "Lands",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Has no account column; the owner is found through the house. Deleting an account
            // removes its houses and, through them, these rows, a cascade of two steps.
            migrationBuilder.CreateTable(
                name: "Placements",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    HouseId = table.Column<int>(type: "INTEGER", nullable: false),
                    GoodId = table.Column<string>(type: "TEXT", nullable: false),
                    X = table.Column<double>(type: "REAL", nullable: false),
                    Y = table.Column<double>(type: "REAL", nullable: false),
                    Z = table.Column<double>(type: "REAL", nullable: false),
                    AngleX = table.Column<double>(type: "REAL", nullable: false),
                    AngleY = table.Column<double>(type: "REAL", nullable: false),
                    AngleZ = table.Column<double>(type: "REAL", nullable: false),
                    CustomAttributes = table.Column<string>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Placements", x => x.Id);
                    table.ForeignKey(
                        name: "FK_Placements_Houses_HouseId",
                        column: x => x.HouseId,
                        principalTable: "Houses",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Two accounts cannot share an address. No collation is set, so SQLite compares the
            // text byte by byte, and spellings that differ only in case count as different.
            migrationBuilder.CreateIndex(
                name: "IX_Accounts_Email",
                table: "Accounts",
                column: "Email",
                unique: true);

            // Name is unique in the same way. Nickname has no such index and may repeat.
            migrationBuilder.CreateIndex(
                name: "IX_Accounts_Name",
                table: "Accounts",
                column: "Name",
                unique: true);

            // The primary key starts with InviterId and cannot help a search by invitee. This
            // index covers that direction, including the cascade from a deleted account.
            migrationBuilder.CreateIndex(
                name: "IX_FriendLinks_InviteeId",
                table: "FriendLinks",
                column: "InviteeId");

            migrationBuilder.CreateIndex(
                name: "IX_Houses_AccountId",
                table: "Houses",
                column: "AccountId");

            // Unique, so a land carries at most one house. To replace a house, the old row has to
            // be changed or deleted before a new one is inserted.
            migrationBuilder.CreateIndex(
                name: "IX_Houses_LandId",
                table: "Houses",
                column: "LandId",
                unique: true);

            // Finds the lands of one owner. SQLite also needs that search when an account is
            // deleted, to clear OwnerId, and would scan the whole table without an index.
            migrationBuilder.CreateIndex(
                name: "IX_Lands_OwnerId",
                table: "Lands",
                column: "OwnerId");

            migrationBuilder.CreateIndex(
                name: "IX_Missions_AccountId",
                table: "Missions",
                column: "AccountId");

            // At most one mission per land and activity: land 7 may have one each for two
            // activities, but a second row for the same pair fails. The index takes no account of
            // Completes or Expires, so an old mission blocks a new one until its row is removed.
            migrationBuilder.CreateIndex(
                name: "IX_Missions_LandId_Activity",
                table: "Missions",
                columns: new[] { "LandId", "Activity" },
                unique: true);

            // Serves loading the contents of a house as well as the cascade that empties it.
            migrationBuilder.CreateIndex(
                name: "IX_Placements_HouseId",
                table: "Placements",
                column: "HouseId");

            migrationBuilder.CreateIndex(
                name: "IX_Plays_AccountId",
                table: "Plays",
                column: "AccountId");

            // The game comes first, so the plays of one game can be found and then narrowed or
            // sorted by when they finished. Unfinished plays have null there, which SQLite sorts
            // before any time.
            migrationBuilder.CreateIndex(
                name: "IX_Plays_GameId_Finished",
                table: "Plays",
                columns: new[] { "GameId", "Finished" });

            // Lets a search for plays with a prize still pending skip the rest, and read them in
            // the order they finished.
            migrationBuilder.CreateIndex(
                name: "IX_Plays_PrizePending_Finished",
                table: "Plays",
                columns: new[] { "PrizePending", "Finished" });

            migrationBuilder.CreateIndex(
                name: "IX_Sessions_AccountId",
                table: "Sessions",
                column: "AccountId");

            migrationBuilder.CreateIndex(
                name: "IX_Visits_AccountId",
                table: "Visits",
                column: "AccountId");
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // Tables that refer to others go before the ones they refer to: Placements before
            // Houses, Houses before Lands, and Accounts last. While foreign keys are enforced,
            // SQLite deletes the rows of a table before dropping it, so dropping a parent first
            // would set off its cascades. All data is lost, and the indexes go with their tables.
            migrationBuilder.DropTable(
                name: "Achievements");

            migrationBuilder.DropTable(
                name: "FriendLinks");

            migrationBuilder.DropTable(
                name: "Holdings");

            migrationBuilder.DropTable(
                name: "Missions");

            migrationBuilder.DropTable(
                name: "OfferSales");

            migrationBuilder.DropTable(
                name: "Placements");

            migrationBuilder.DropTable(
                name: "Plays");

            migrationBuilder.DropTable(
                name: "Preferences");

            migrationBuilder.DropTable(
                name: "Purchases");

            migrationBuilder.DropTable(
                name: "Sessions");

            migrationBuilder.DropTable(
                name: "SystemPreferences");

            migrationBuilder.DropTable(
                name: "Visits");

            // Placements is gone by now, so no row refers to a house any more.
            migrationBuilder.DropTable(
                name: "Houses");

            migrationBuilder.DropTable(
                name: "Lands");

            // Last, since the foreign keys of the tables above lead here, directly or through
            // Houses.
            migrationBuilder.DropTable(
                name: "Accounts");
        }
    }
}

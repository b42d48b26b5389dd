-- The tile-link board: pairs of equal tiles are cleared when a free path of at most two bends joins them. The path may
-- run round the outside of the board, one cell beyond its edge. Cells are (x, y) from (1, 1); 0 is an empty cell.
local Board = {}
Board.__index = Board

local STEPS = { { 1, 0 }, { -1, 0 }, { 0, 1 }, { 0, -1 } }
local BACK = { 2, 1, 4, 3 }

-- kinds: how many kinds of tile, dealt in pairs in turn; cols * rows must be even.
function Board.new(cols, rows, kinds, random)
  local self = setmetatable({ cols = cols, rows = rows, cells = {}, random = random or math.random }, Board)
  local tiles = {}
  for i = 0, cols * rows - 1 do
    tiles[#tiles + 1] = (i // 2) % kinds + 1
  end
  self:deal(tiles)
  return self
end

function Board:get(x, y)
  if x < 1 or y < 1 or x > self.cols or y > self.rows then
    return 0
  end
  return self.cells[(y - 1) * self.cols + x] or 0
end

function Board:set(x, y, kind)
  self.cells[(y - 1) * self.cols + x] = kind
end

function Board:left()
  local n = 0
  for i = 1, self.cols * self.rows do
    if (self.cells[i] or 0) ~= 0 then
      n = n + 1
    end
  end
  return n
end

local function free(self, x, y)
  return x >= 0 and y >= 0 and x <= self.cols + 1 and y <= self.rows + 1 and self:get(x, y) == 0
end

-- The corners of the shortest path of fewest bends from a to b, both ends included, or nil.
function Board:path(ax, ay, bx, by)
  if (ax == bx and ay == by) or self:get(ax, ay) == 0 or self:get(ax, ay) ~= self:get(bx, by) then
    return nil
  end
  -- A breadth-first search over (cell, heading), where a turn costs a bend.
  local best, queue, head = {}, {}, 1
  local function key(x, y, d)
    return ((y + 1) * (self.cols + 3) + x + 1) * 4 + d
  end
  for d = 1, 4 do
    queue[#queue + 1] = { ax, ay, d, 0, nil }
  end
  while head <= #queue do
    local node = queue[head]
    head = head + 1
    local x, y, d, bends = node[1], node[2], node[3], node[4]
    local nx, ny = x + STEPS[d][1], y + STEPS[d][2]
    if nx == bx and ny == by then
      local corners = { { bx, by } }
      local at = node
      while at do
        local previous = at[5]
        if previous == nil or previous[3] ~= at[3] then
          table.insert(corners, 1, { at[1], at[2] })
        end
        at = previous
      end
      return corners
    end
    if free(self, nx, ny) then
      for nd = 1, 4 do
        local turns = bends + (nd == d and 0 or 1)
        local k = key(nx, ny, nd)
        if nd ~= BACK[d] and turns <= 2 and (best[k] == nil or best[k] > turns) then
          best[k] = turns
          local step = { nx, ny, nd, turns, node }
          if nd == d then
            table.insert(queue, head, step)
          else
            queue[#queue + 1] = step
          end
        end
      end
    end
  end
  return nil
end

-- A pair that can be cleared now, or nil.
function Board:move()
  local seen = {}
  for y = 1, self.rows do
    for x = 1, self.cols do
      local kind = self:get(x, y)
      if kind ~= 0 then
        for _, other in ipairs(seen[kind] or {}) do
          if self:path(other[1], other[2], x, y) then
            return other[1], other[2], x, y
          end
        end
        seen[kind] = seen[kind] or {}
        table.insert(seen[kind], { x, y })
      end
    end
  end
  return nil
end

function Board:clear(ax, ay, bx, by)
  self:set(ax, ay, 0)
  self:set(bx, by, 0)
end

-- Lays the tiles out at random until a pair can be cleared.
function Board:deal(tiles)
  local cells = {}
  for i = 1, self.cols * self.rows do
    cells[i] = self.cells[i] == nil or self.cells[i] ~= 0
  end
  for _ = 1, 200 do
    for i = #tiles, 2, -1 do
      local j = self.random(i)
      tiles[i], tiles[j] = tiles[j], tiles[i]
    end
    local n = 0
    for i = 1, self.cols * self.rows do
      if cells[i] then
        n = n + 1
        self.cells[i] = tiles[n]
      else
        self.cells[i] = 0
      end
    end
    if #tiles == 0 or self:move() then
      return true
    end
  end
  return false
end

-- Deals the tiles that are left again, so that a pair can be cleared.
function Board:shuffle()
  local tiles = {}
  for i = 1, self.cols * self.rows do
    if (self.cells[i] or 0) ~= 0 then
      tiles[#tiles + 1] = self.cells[i]
    end
  end
  return self:deal(tiles)
end

return Board

uniform vec4 area;      // left, top, right, bottom as shares of the picture
out vec2 picturePoint;

void main()
{
    picturePoint = mix(area.xy, area.zw, vec2(gl_VertexID & 1, gl_VertexID >> 1));
    gl_Position = vec4(picturePoint.x * 2.0 - 1.0, 1.0 - picturePoint.y * 2.0, 0.0, 1.0);
}

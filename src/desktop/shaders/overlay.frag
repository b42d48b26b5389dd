uniform sampler2D picture;
in vec2 picturePoint;
out vec4 result;

void main()
{
    result = texture(picture, picturePoint);
}

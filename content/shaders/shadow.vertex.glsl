layout(location = 0) in vec3 position;

void main()
{
    gl_Position = vec4(shadowPlace(position), 1.0);
}

in vec3 vDirection;

out vec4 oColor;

void main()
{
    oColor = vec4(skyColor(normalize(vDirection).y), 1.0);
}

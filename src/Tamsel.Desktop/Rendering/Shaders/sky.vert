layout(location = 0) in vec3 aPosition;

out vec3 vDirection;

void main()
{
    vDirection = aPosition;
    gl_Position = (uViewProjection * vec4(aPosition, 0.0)).xyww;
    gl_Position.z *= 0.99999;
}
